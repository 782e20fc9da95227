/*
 * Writes and parses times with one format and the invariant culture, so a change of device
 * language leaves them readable.
 */
using System.Globalization;

/// <summary>Local times as saved data holds them.</summary>
public static class SavedTime
{
    public static string Now => Time.Now.ToString(Constants.Format_Datetime, CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text, Constants.Format_Datetime, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
