// The frame rate, the keys that slow down and speed up the game, and big heads.
public sealed partial class CommandLineUI
{
    const float TapStep = 0.01f, HoldStep = 0.001f, HoldDelaySeconds = 0.1f, DisplaySeconds = 2, FrameTimeHeight = 22;
    const string playbackUsage =
        "<size={0}><b>\"P\"</b> : Pause/Play{1}<b>\"[\"</b> : Slow down{1}<b>\"]\"</b> : Speed up{1}<b>\"\\\"</b> : Step</size>";

    static readonly GuiStyle fpsStyle = new() { FontSize = 36, Alignment = Align.TopRight };
    static readonly GuiStyle playbackStyle = new() { FontSize = 15, Normal = new(Color.Green) };
    static readonly Color translucence = new(1, 1, 1, 0.5f);

    static readonly Dictionary<string, float> bigHeadScale = new()
    {
        ["Head"] = 2.6f,
        ["LeftHand"] = 1.8f,
        ["RightHand"] = 1.8f,
        ["LeftFoot"] = 1.5f,
        ["RightFoot"] = 1.5f,
    };

    bool drawFps, bigHead;
    float fps, startTime, keyDownTime, displayTime;
    int frames, pressFrames;

    public static bool DrawFPS => Running.drawFps;

    bool ShowsTimeScale => displayTime > Time.Real || CommandLine.globalTimeScale != 1;

    static void InflateBones()
    {
        var figures = Scenes.All<SkeletonGraphic>();
        // A skeleton that lacks one of these bones just skips that entry.
        foreach (var figure in figures.Where(figure => figure.IsLive))
            foreach (var (name, scale) in bigHeadScale) figure.Skeleton.FindBone(name)?.Scale = new(scale);
    }

    void CountFrame()
    {
        frames++;
        // Averages over at least one second: 61 frames in 1.02 seconds give 59.8. The right side
        // is evaluated first, so frames is read before it becomes 0. Until the first second is
        // over, fps stays 0.
        if (Time.Real - startTime >= 1) (fps, frames, startTime) = (frames / (Time.Real - startTime), 0, Time.Real);
    }

    void DrawFrameRate()
    {
        // Blends red into yellow below 20 and yellow into green from 20 to 30: 10 is halfway
        // through the first range, 25 through the second.
        var color = fps < 20 ? Color.Lerp(Color.Red, Color.Yellow, fps / 20)
            : Color.Lerp(Color.Yellow, Color.Green, Math.Min(1, (fps - 20) / 10));
        Gui.Label(SKRect.Create(guiRect.Width - fpsStyle.FontSize / 4, 0), $"{fps:F0}", fpsStyle with { Normal = new(color) });
    }

    /// <summary>
    /// At most one branch acts per frame. A press only starts the hold delay, a release takes a
    /// step of 0.01, and a bracket held past 0.1 seconds accelerates. When none applies, the early
    /// return keeps the two seconds of display from being renewed.
    /// </summary>
    void TakeTimeScaleKeys()
    {
        var heldStep = Input.IsHeld(KeyCode.LeftBracket) ? -HoldStep : Input.IsHeld(KeyCode.RightBracket) ? HoldStep : 0;
        if (Input.WasReleased(KeyCode.P)) CommandLine.GlobalTimeScale(Time.Scale > 0 ? 0 : 1);
        else if (Input.WasReleased(KeyCode.LeftBracket)) CommandLine.GlobalTimeScale(Time.Scale - TapStep);
        else if (Input.WasReleased(KeyCode.RightBracket)) CommandLine.GlobalTimeScale(Time.Scale + TapStep);
        else if (Input.WasPressed(KeyCode.LeftBracket) || Input.WasPressed(KeyCode.RightBracket))
            (pressFrames, keyDownTime) = (0, Time.Real + HoldDelaySeconds);
        else if (heldStep != 0 && Time.Real >= keyDownTime) Accelerate(heldStep);
        else if (Input.WasReleased(KeyCode.Backslash)) StepOneFrame();
        else
        {
            pressFrames = 0;
            return;
        }
        displayTime = Time.Real + DisplaySeconds;
    }

    void Accelerate(float step)
    {
        // The rate is not known during the first second.
        var secondsHeld = ++pressFrames * (fps > 0 ? 1 / fps : Time.RealDelta);
        // The step grows with the hold: at 60 fps the 60th frame counts as one second, and exp(5)
        // * 0.001 changes the scale by about 0.148 in that frame alone.
        CommandLine.GlobalTimeScale(Time.Scale + MathF.Exp(5 * secondsHeld) * step);
    }

    /// <summary>
    /// Runs the game at normal speed for one frame and then pauses it, whatever the scale was
    /// before.
    /// </summary>
    static void StepOneFrame()
    {
        CommandLine.GlobalTimeScale(1);
        CDaemon.CallAfterOneFrame(() => CommandLine.GlobalTimeScale(0));
    }

    static void DrawTimeScale()
    {
        Write(0, 0, $"<size=36> {(Time.Scale == 0 ? "❙❙" : "►")}</size>");
        Write(50, 0, FormattableString.Invariant($"<size=36>x {Time.Scale:0.00}</size>"));

        // Half opacity is for the key help only, so it is set after the symbol and the scale are
        // written.
        using var settings = Gui.Keep();
        Gui.Color = translucence;
        var inOneLine = Usage(",      ");
        // On a screen 1000 units wide the help must measure under 600 to stay beside the scale;
        // otherwise it goes below, one key to a line.
        if (playbackStyle.Measure(inOneLine).X < 0.6f * ScreenRect.Width) Write(190, 5, inOneLine);
        else Write(20, 50, Usage("\n"));

        // Below the frame time, which has the same corner.
        static void Write(float x, float y, string text) =>
            Gui.Label(SKRect.Create(x, y + (FPSDisplay.show == true ? FrameTimeHeight : 0), 0, 0), text, playbackStyle);

        static string Usage(string separator) =>
            string.Format(playbackUsage, TextConversion.ToText(0.9f * playbackStyle.FontSize), separator);
    }
}
