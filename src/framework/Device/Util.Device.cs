using System.Diagnostics;
using System.Text;

// The device's small services.
public static partial class Util
{
    public static string clipBoard { get => Device.Clipboard; set => Device.Clipboard = value; }

    static IDevice Device => Application.Platform.Device;

    public static void Vibrate(long milliseconds = 1000)
    {
        if (milliseconds > 0) Vibrate([0, milliseconds], repeat: -1);
    }

    /// <inheritdoc cref="IVibrator.Vibrate"/>
    public static void Vibrate(long[] pattern, int repeat) => Device.Vibrator?.Vibrate(pattern, repeat);

    public static void CancelVibration() => Device.Vibrator?.Cancel();

    /// <summary>
    /// Runs a program, without a shell, and returns what it printed; null when it could not be run. The frame stands
    /// still meanwhile, so this is for developers' tools only.
    /// </summary>
    public static string? Run(string fileName, string? arguments = null, string? workingDirectory = null, bool silence = false)
    {
        string? output = null;
        var errors = new StringBuilder();
        try
        {
            using var process = new Process();
            process.StartInfo = new(fileName, arguments ?? "")
            {
                WorkingDirectory = workingDirectory,
                CreateNoWindow = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            // Both are drained at once, or a full pipe would block the program.
            process.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
            process.Start();
            process.BeginErrorReadLine();
            output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
        }
        catch (Exception failure)
            when (failure is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            errors = new(failure.Message);
        }
        if (!silence && errors.ToString().TrimEnd() is { Length: > 0 } error) Log.Error(error);
        return output;
    }
}
