namespace Tunora.Engine;

/// <summary>A text in its object's rectangle. It shrinks to fit, and unless told otherwise is centred on one line.</summary>
public class Label : Graphic
{
    readonly TextLayout layout;
    TextFormat format = new(Font.Bold, 32) { AutoSize = true, MinSize = 13, Alignment = Align.Centre };

    public Label() => layout = new TextLayout("", format);

    public string Text { get; set => Reshape(ref field, value); } = "";

    public Font Font { get => format.Font; set => Reshape(ref format, format with { Font = value }); }

    /// <summary>The largest size that the text is drawn at.</summary>
    public float FontSize { get => format.Size; set => Reshape(ref format, format with { Size = value }); }

    /// <inheritdoc cref="TextFormat.MinSize"/>
    public float MinFontSize { get => format.MinSize; set => Repaint(ref format, format with { MinSize = value }); }

    /// <inheritdoc cref="TextFormat.Wrap"/>
    public bool Wrap { get => format.Wrap; set => Reshape(ref format, format with { Wrap = value }); }

    /// <inheritdoc cref="TextFormat.RichText"/>
    public bool RichText { get => format.RichText; set => Reshape(ref format, format with { RichText = value }); }

    /// <inheritdoc cref="TextFormat.Alignment"/>
    public Vector2 Alignment { get => format.Alignment; set => Repaint(ref format, format with { Alignment = value }); }

    /// <summary>The size at which the text is drawn.</summary>
    public float FittedFontSize => LayoutIn(Object.Size).FittedSize;

    /// <summary>The width of the text at <see cref="FontSize"/>, not wrapped.</summary>
    public float PreferredWidth => Layout.Measure().X;

    /// <summary>The height of the text at <see cref="FontSize"/>, wrapped to the rectangle if it wraps.</summary>
    public float PreferredHeight => Layout.Measure(Owner?.Size.X ?? float.PositiveInfinity).Y;

    protected internal override string? ReadableText => Layout.PlainText;

    TextLayout Layout
    {
        get
        {
            (layout.Text, layout.Format) = (Text, format);
            return layout;
        }
    }

    /// <summary>The link under this pixel of the display.</summary>
    public TextLink? LinkAt(Vector2 screenPoint) => LayoutIn(Object.Size).LinkAt(Object.ToLocal(screenPoint));

    internal TextLayout LayoutIn(Vector2 size)
    {
        layout.Box = size;
        return Layout;
    }

    protected override void OnDestroy() => layout.Dispose();

    protected internal override Vector2 Measure(Vector2 room) => Layout.Measure(room.X);

    protected internal override SKRect Bounds(Vector2 size) => Text is "" ? SKRect.Empty : LayoutIn(size).Bounds;

    protected internal override void Draw(SKCanvas canvas, Vector2 size, float opacity) =>
        LayoutIn(size).Draw(canvas, Vector2.Zero, Color.Faded(opacity));
}
