namespace Tunora.Engine;

/// <summary>The blinking bar in a label that is being edited. It lies on the label's object.</summary>
sealed class Caret(Label label) : Graphic
{
    const float WidthInEms = 0.07f;

    static readonly SKPaint Paint = new() { IsAntialias = true };

    float movedAt;
    bool isLit;

    /// <summary>The character that it stands before. Setting it restarts the blink, so the caret shows while one types.</summary>
    public int Index
    {
        get;
        set
        {
            (field, movedAt, isLit) = (value, Time.Real, true);
            Invalidate();
        }
    }

    protected override void Update() => Repaint(ref isLit, CaretRules.IsLit(movedAt));

    protected internal override SKRect Bounds(Vector2 size)
    {
        var layout = label.LayoutIn(size);
        var (em, middle) = (layout.FittedSize, layout.Bounds.MidY);
        return SKRect.Create(layout.CaretOffset(Index) - em * WidthInEms / 2, middle - em / 2, em * WidthInEms, em);
    }

    protected internal override void Draw(SKCanvas canvas, Vector2 size, float opacity)
    {
        if (!isLit) return;

        var bar = Bounds(size);
        Paint.Color = label.Color.Faded(opacity);
        canvas.DrawRoundRect(bar, bar.Width / 2, bar.Width / 2, Paint);
    }
}
