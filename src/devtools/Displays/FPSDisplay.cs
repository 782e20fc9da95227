using Corvex.Extensions;

/// <summary>The smoothed frame time, in the top left corner.</summary>
public sealed class FPSDisplay : Component, IOverlay
{
    const int fontSize = 20;
    const float Smoothing = 0.1f;

    /// <summary>Unless start-up has set it, it follows whether this is a debug build.</summary>
    public static bool? show;

    static readonly (SKRect Rect, GuiStyle Style)[] Labels =
    [
        (SKRect.Create(1, 1, 100, 20), new() { FontSize = fontSize, Normal = new(new(0, 0, 0, 0.8f)) }),
        (SKRect.Create(0, 0, 100, 20), new() { FontSize = fontSize, Normal = new(new(1, 0.92f, 0.016f, 0.8f)) }),
    ];

    float deltaTime;

    bool IOverlay.HasGui => show == true && deltaTime > 0;

    void IOverlay.OnGUI()
    {
        Gui.Depth = -1;
        if (!Gui.IsRepaint) return;
        var text = FormattableString.Invariant($" {deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
        foreach (var (rect, style) in Labels) Gui.Label(rect, text, style);
    }

    protected override void OnCreate()
    {
        show ??= Application.IsDebugBuild;
        this.DisabledUntilBackgroundClear();
    }

    protected override void Update() => deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
}
