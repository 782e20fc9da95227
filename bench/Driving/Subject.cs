using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tunora.Bench;

/// <summary>One real process on an X server of its own, worked with the real pointer and keys.</summary>
sealed class Subject : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    // The window opens in the middle of its display.
    const int DisplaySide = 1400;

    readonly VirtualDisplay display = new(DisplaySide, DisplaySide);
    readonly Process process;
    readonly BlockingCollection<string> replies = [];
    readonly ConcurrentQueue<(DateTime At, string Text)> log = [];
    string? window;
    int followed;

    public Subject(Build build, Probe probe, string data, params string[] args)
    {
        var start = new ProcessStartInfo(Path.Join(build.Folder, "tunora"), [.. args, "--data", data, "--verbose"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,

            // SDL's dummy card pulls the sound as a real one does, so decoding and mixing are paid for.
            Environment = { ["DISPLAY"] = display.Name, ["SDL_AUDIO_DRIVER"] = "dummy", ["LC_ALL"] = "en_US.UTF-8" },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (probe != Probe.None)
        {
            start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
            start.Environment[StartupHook.Variable] = $"{probe}";
            start.Environment[ServerScreen.Variable] = display.Memory;
        }

        Started = DateTime.UtcNow;
        process = Process.Start(start)!;
        new Thread(Listen) { IsBackground = true }.Start();
    }

    public DateTime Started { get; }

    public double ResidentMegabytes => Fresh.WorkingSet64 / 1e6;

    Process Fresh
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    string Window => window ??= display.Do("search", "--sync", "--onlyvisible", "--name", "^Tunora");

    public TimeSpan WaitForFirstFrame() => WaitForMiddle(colour => colour != SKColors.Black);

    public TimeSpan WaitForSplash() => WaitForMiddle(colour => colour != SKColors.Black && colour != Tunora.Look.Theme.Night);

    /// <summary>Waits for a line of the log that comes after the last one waited for, and gives its time.</summary>
    public DateTime WaitFor(string text)
    {
        (int Index, (DateTime At, string Text) Line) found = default;
        Until(() => (found = log.Index().Skip(followed).FirstOrDefault(line => line.Item.Text.Contains(text))) != default,
            $"\"{text}\" in the log");
        followed = found.Index + 1;
        return found.Line.At;
    }

    public DateTime WaitForPage(string page) => WaitFor($"ShowUI = Pages/{page}");

    public int Count(string text, DateTime before) => log.Count(line => line.At <= before && line.Text.Contains(text));

    /// <summary>What it logged in that frame, or else last before it.</summary>
    public string Doing(Frame frame) =>
        log.Where(line => line.At >= frame.Began.AddMilliseconds(-1) && line.At <= frame.Ended).Select(line => line.Text)
            .OrderBy(text => !text.StartsWith("ShowUI")).FirstOrDefault()
        ?? log.Where(line => line.At < frame.Began).Select(line => $"{(frame.Began - line.At).TotalSeconds:0.00} s after {line.Text}")
            .LastOrDefault("");

    public Sight Look() => Sight.Parse(Ask(Witness.AskScreen));

    public Sight LookUntil(Func<Sight, bool> isRight, string what, int pause = 200)
    {
        Sight? sight = null;
        Until(() => isRight(sight = Look()), what, pause);
        return sight!;
    }

    public Frame[] Frames() => [.. MemoryMarshal.Cast<byte, Frame>(Convert.FromBase64String(Ask(Witness.AskFrames)))];

    /// <summary>Points first and presses later, so that what answers the press is not the look of a hovered key.</summary>
    public void Touch(string target)
    {
        var key = LookUntil(sight => sight.Key(target) is not null, $"\"{target}\" on the screen").Key(target)!;
        display.Do("mousemove", "--window", Window, key.X, key.Y, "sleep", "0.2", "mousedown", 1, "sleep", "0.1", "mouseup", 1);
    }

    public void Type(char key) => display.Do("windowfocus", Window, "type", "--", key);

    /// <returns>The share of one core, in per cent, that all its threads use until the result is asked for.</returns>
    public Func<double> MeterProcessor()
    {
        var (clock, used) = (Stopwatch.StartNew(), Fresh.TotalProcessorTime);
        return () => (Fresh.TotalProcessorTime - used) / clock.Elapsed * 100;
    }

    public double ProcessorUseOver(int seconds)
    {
        var meter = MeterProcessor();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return meter();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        display.Dispose();
    }

    /// <summary>Watches the middle of the window in the X server's own memory, and gives the time since the start.</summary>
    TimeSpan WaitForMiddle(Func<SKColor, bool> isRight)
    {
        Until(() =>
        {
            using var middle = display.Capture(SKRectI.Create(DisplaySide / 2, DisplaySide / 2, 1, 1));
            return isRight(middle.GetPixel(0, 0));
        }, "a picture", pause: 2);
        return DateTime.UtcNow - Started;
    }

    string Ask(string request)
    {
        process.StandardInput.WriteLine(request);
        return replies.TryTake(out var reply, Patience) ? reply : throw new TimeoutException($"No answer to \"{request}\".");
    }

    void Listen()
    {
        const string Stamp = "yyyy-MM-dd HH:mm:ss.fff", Kind = " Warning ";
        const DateTimeStyles Local = DateTimeStyles.AssumeLocal | DateTimeStyles.AdjustToUniversal;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line is [Witness.Mark, .. var reply]) replies.Add(reply);
            else if (line.Length > Stamp.Length + Kind.Length
                && DateTime.TryParseExact(line[..Stamp.Length], Stamp, CultureInfo.InvariantCulture, Local, out var at))
                log.Enqueue((at, line[(Stamp.Length + Kind.Length)..Math.Min(line.Length, 120)]));
        }
    }

    void Until(Func<bool> condition, string what, int pause = 100)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.HasExited || clock.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}, after:\n{string.Join('\n', log.TakeLast(10))}");
            Thread.Sleep(pause);
        }
    }
}
