/*
 * Starts a program with both output streams redirected and gathers their lines in transcripts as
 * they arrive on background threads. Error lines go to both Log and Errors, ordinary ones to Log
 * alone. Disposing kills the program if it still runs, so a test may end at any point.
 */
using System.Diagnostics;

namespace Tunora.Desktop.Tests;

/// <summary>A running program, seen from its terminal.</summary>
public class GameProcess : IDisposable
{
    readonly Process process;

    internal GameProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = Process.Start(start)!;
        // Handlers are attached before reading begins, so no early line is lost.
        process.OutputDataReceived += (_, line) => Record(line.Data, Log);
        process.ErrorDataReceived += (_, line) => Record(line.Data, Log, Errors);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Everything it has printed.</summary>
    public Transcript Log { get; } = new();

    /// <summary>What it has printed on the error stream: refusals, warnings and errors.</summary>
    public Transcript Errors { get; } = new();

    protected int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Wait.Until(() => HasExited, () => $"the process to end:\n{Log}");
        // HasExited can be true while output is still on its way. Waiting without a timeout also
        // waits for both streams to end, which completes the transcripts.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <returns>The exit code.</returns>
    public int Terminate(string signal = "TERM")
    {
        process.Signal(signal);
        return WaitForExit();
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    static void Record(string? line, params Transcript[] transcripts)
    {
        // Null marks the end of a stream.
        if (line is null) return;
        foreach (var transcript in transcripts) transcript.Add(line);
    }
}
