namespace Tunora.Desktop.Tests;

/// <summary>Saves ever higher generations of its values for as long as it lives, so a kill meets it in mid-write.</summary>
sealed class SavingGame(IPlatform platform) : ProbeGame(platform)
{
    public const string Method = "SaveForever";

    readonly IPlatform platform = platform;

    public static string LargeValue(int generation) => $"{generation}:{new string((char)('a' + generation % 26), 300_000)}";

    public override void Frame()
    {
        for (var generation = platform.Preferences["small"] as int? ?? 0; ; generation++)
        {
            platform.Preferences["large"] = LargeValue(generation);
            platform.Preferences["small"] = generation;
            platform.Preferences.Flush();
            platform.Log.Write(LogKind.Log, $"Saved {generation}");
        }
    }
}
