/*
 * Decides in its constructor whether a test can run: off Linux, or with either tool missing from
 * PATH, setting Skip reports it as skipped.
 */
namespace Tunora.Desktop.Tests;

/// <summary>A test that opens real windows.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !IsInstalled("Xvfb") || !IsInstalled("xdotool"))
            Skip = "Needs Linux with Xvfb and xdotool.";
    }

    static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Join(folder, program)));
}
