namespace VLib;

/// <summary>Conversions between clock values and Unix seconds.</summary>
public static class VUtTime
{
    public static readonly DateTime BASE_TIME = DateTime.UnixEpoch;

    /// <summary>The local clock in milliseconds since the year 1.</summary>
    public static long GetTimeTickCount() => DateTime.Now.Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The local clock in seconds since the year 1, which is not a Unix time.</summary>
    public static long GetTimeStamp() => DateTime.Now.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Refuses a time of 0 or below, and then leaves <paramref name="locatime"/> as it was.</summary>
    public static bool CTimeToLocalTime(long ctime, ref DateTime locatime)
    {
        if (ctime <= 0) return false;
        locatime = UnixTimeToDateTime(ctime);
        return true;
    }

    /// <summary>Takes <paramref name="dt"/> as UTC, whatever its kind.</summary>
    public static long DataTimeToUnixTime(DateTime dt) => (dt - BASE_TIME).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime UnixTimeToDateTime(long t) => BASE_TIME.AddSeconds(t).ToLocalTime();

    public static DateTime TimeStampToLocalTime(long t) => UnixTimeToDateTime(t);
}
