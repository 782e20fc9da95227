/*
 * Exercises the platform without the real game and reports through the log, where a test can read
 * the outcome. Frame does the work: it sets the exit code, paints the background on a new surface,
 * answers waiting input and reports the sound once. Read and Skip advance the sound counter that
 * Frame checks. Dispose raises the stored number of quits, which the next start logs.
 */
using SkiaSharp;

namespace Tunora.Desktop.Tests;

/// <summary>Logs whatever the platform tells it, marks where it is touched, hums, and saves as it quits.</summary>
class ProbeGame : IGame, ISoundStream
{
    public const float LeftLevel = 0.25f;
    public const float RightLevel = -0.5f;
    public static readonly SKColor Background = new(0x55, 0x20, 0x7A);
    public static readonly SKColor Mark = new(0xFF, 0xC2, 0x33);

    readonly IPlatform platform;
    SKSurface? drawnOn;
    long soundFrames;

    public ProbeGame(IPlatform platform)
    {
        this.platform = platform;
        platform.Speaker.Play(this);
        platform.Input.TextEntry = true;
        Say($"Quit {platform.Preferences["quits"] ?? 0} times as {platform.Device.UniqueIdentifier}");
    }

    public int? ExitCode { get; private set; }

    public virtual void Frame()
    {
        // Only a next-to-last argument of Exit counts: "phone Exit 3" gives exit code 3.
        if (platform.Launch.Arguments is [.., "Exit", var code]) ExitCode = int.Parse(code);

        // A replaced surface starts without the painting, so the background is drawn once for each
        // new surface object.
        if (platform.Display.Surface is { } surface && surface != drawnOn)
        {
            drawnOn = surface;
            Paint(platform.Display.SafeArea, Background);
            Say($"Drew {platform.Display.Size.Width}x{platform.Display.Size.Height}");
        }

        while (platform.Input.TryTake(out var input)) Answer(input);

        if (Interlocked.Read(ref soundFrames) < ISpeaker.SampleRate / 2) return;
        // From the lowest long the counter cannot climb back to the threshold in any real run, so
        // the line is logged once.
        Interlocked.Exchange(ref soundFrames, long.MinValue);
        Say("Half a second of sound has passed");
    }

    public void SetPaused(bool paused) => Say($"Paused {paused}");

    public void SetFocused(bool focused) => Say($"Focused {focused}");

    public void SendMessage(string objectName, string method, string argument) => Say($"{objectName}.{method}({argument})");

    /// <summary>
    /// A missing value counts as 0, so the first quit stores 1.
    /// </summary>
    public void Dispose() => platform.Preferences["quits"] = (platform.Preferences["quits"] as int? ?? 0) + 1;

    public void Read(Span<float> samples)
    {
        // Samples alternate between left and right, so the count is divided by the channels before
        // it is added as frames.
        for (var i = 0; i < samples.Length; i++) samples[i] = i % 2 == 0 ? LeftLevel : RightLevel;
        Skip(samples.Length / ISpeaker.Channels);
    }

    /// <summary>
    /// Skipped frames count as played ones do. Interlocked lets the sound arrive on another thread
    /// than Frame's.
    /// </summary>
    public void Skip(int frames) => Interlocked.Add(ref soundFrames, frames);

    void Answer(InputEvent input)
    {
        // The mark is centred on the release: at (207, 854) it covers x from 197 to 216 and y from
        // 844 to 863.
        if (input is InputEvent.Pointer { Phase: PointerPhase.Up, Position: var at })
            Paint(SKRectI.Create((int)at.X - 10, (int)at.Y - 10, 20, 20), Mark);

        if (input is InputEvent.Key { Code: KeyCode.F1, IsDown: true })
        {
            platform.Device.Clipboard = "naïve ♪";
            // Reads the clipboard back from the platform, so the log shows what survived the round
            // trip.
            Say($"Clipboard {platform.Device.Clipboard}");
        }

        Say(input.ToString());
    }

    void Paint(SKRectI area, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour };
        drawnOn!.Canvas.DrawRect(area, paint);
        platform.Display.Present([area]);
    }

    void Say(string line) => platform.Log.Write(LogKind.Log, line);
}
