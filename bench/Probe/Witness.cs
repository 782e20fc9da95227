/*
 * Wraps a game, measures each call of its Frame and keeps the results for the whole run. Events of
 * the platform set flags while the game runs its frame, and these go into the record that is added
 * afterwards. A background thread only stores the latest request; the frame loop answers it after
 * the measuring, so the game is never read in the middle of a frame.
 */
using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using System.Text;

namespace Tunora.Bench;

/// <summary>
/// Times every frame of a game. Between frames it answers the requests on the standard input, each with one line that
/// starts with <see cref="Mark"/>.
/// </summary>
sealed class Witness : IGame
{
    public const string AskScreen = "screen", AskFrames = "frames";
    public const char Mark = '@', BetweenElements = '\u001E', BetweenFields = '\u001F';

    // How far round a press its answer is looked for.
    const int Reach = 120;

    readonly WatchedPlatform platform;
    readonly IGame game;
    readonly ServerScreen server = ServerScreen.Open();
    readonly List<Frame> frames = [];
    /// <summary>
    /// Holds one request, and a newer line would replace one not yet taken. Subject therefore waits
    /// for each answer before it asks again.
    /// </summary>
    volatile string? request;
    (int X, int Y, int Pixels)? press;
    bool drew, touched, typed;

    public Witness(WatchedPlatform platform, Func<IPlatform, IGame> start)
    {
        this.platform = platform;
        platform.Presented += () => drew = true;
        platform.Taken += OnTaken;
        game = start(platform);
        new Thread(Listen) { IsBackground = true }.Start();
    }

    public int? ExitCode => game.ExitCode;

    public void Frame()
    {
        drew = touched = typed = false;
        // The pauses of the collector are counted for the whole process, but running and compiling
        // for this thread alone.
        var (began, running, compiling, collecting) = (DateTime.UtcNow, Running(), Compiling(), GC.GetTotalPauseDuration());
        var start = Stopwatch.GetTimestamp();
        game.Frame();
        var work = Stopwatch.GetElapsedTime(start);

        // Arguments are evaluated from left to right, so the pixel reads in HasAnswered come after
        // all four durations are fixed and add to none of them.
        frames.Add(new(began, Milliseconds(work), Milliseconds(Running() - running), Milliseconds(Compiling() - compiling),
            Milliseconds(GC.GetTotalPauseDuration() - collecting), drew, touched, HasAnswered(), typed));
        // Taking and clearing in one step keeps a line that arrives in between from being lost.
        if (Interlocked.Exchange(ref request, null) is { } asked)
            Console.WriteLine(Mark + (asked == AskScreen ? Screen() : HandOverFrames()));
    }

    public void SetPaused(bool paused) => game.SetPaused(paused);

    public void SetFocused(bool focused) => game.SetFocused(focused);

    public void SendMessage(string objectName, string method, string argument) => game.SendMessage(objectName, method, argument);

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    void Listen()
    {
        while (Console.ReadLine() is { } line) request = line;
    }

    void OnTaken(InputEvent input)
    {
        typed |= input is InputEvent.Text;
        if (input is not InputEvent.Pointer { Phase: PointerPhase.Down, Position: var at }) return;

        touched = true;
        press = ((int)at.X, (int)at.Y, PixelsAround((int)at.X, (int)at.Y));
    }

    bool HasAnswered()
    {
        // A press stays open over any number of frames until one that drew changes the hash, and
        // then counts as answered once. A new press replaces an open one.
        if (!drew || press is not var (x, y, before) || PixelsAround(x, y) == before) return false;
        press = null;
        return true;
    }

    // What the X server shows there, which the frame has handed it. A cross through the point is enough to see a key
    // sink or a tile shrink.
    int PixelsAround(int x, int y)
    {
        var ((left, top), size) = (ServerScreen.WindowCorner(), platform.Size);
        var hash = new HashCode();
        for (var step = -Reach; step <= Reach; step += 2)
        {
            // Clamping keeps the arms of the cross inside the window: with x = 50, the step of
            // -120 reads column 0, not -70.
            hash.Add(server[left + Math.Clamp(x + step, 0, size.Width - 1), top + y]);
            hash.Add(server[left + x, top + Math.Clamp(y + step, 0, size.Height - 1)]);
        }
        return hash.ToHashCode();
    }

    string Screen()
    {
        var text = new StringBuilder().Append(frames[^1].Ended.Ticks);
        foreach (var (path, says, bounds, touchable) in ((IScreenReader)game).ReadScreen())
        {
            // Sight.Parse expects these five fields in this order. A null text becomes an empty
            // field, and line breaks become spaces because an answer must fit on one line.
            text.Append(BetweenElements)
                .AppendJoin(BetweenFields, path, says?.ReplaceLineEndings(" "), (int)bounds.MidX, (int)bounds.MidY, touchable);
        }
        return text.ToString();
    }

    /// <summary>
    /// Sends the raw memory of the records, which Subject casts back, so Frame must hold no
    /// references. The list is not emptied: each answer covers all frames so far.
    /// </summary>
    string HandOverFrames() => Convert.ToBase64String(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(frames)));

    static float Milliseconds(TimeSpan time) => (float)time.TotalMilliseconds;

    static TimeSpan Compiling() => JitInfo.GetCompilationTime(currentThread: true);

    static TimeSpan Running()
    {
        const int ThisThread = 3;
        clock_gettime(ThisThread, out var time);
        return TimeSpan.FromSeconds(time.Seconds + time.Nanoseconds / 1e9);
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeSpec time);

    readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
