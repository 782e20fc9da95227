namespace Tunora.Engine;

/// <summary>
/// The immediate-mode GUI of the developer overlays. Rectangles are in GUI units, which <see cref="Matrix"/> turns into
/// pixels. Within an overlay, a control that is issued earlier gets input first and a later one is drawn on top.
/// </summary>
public static partial class Gui
{
    static readonly RoundedBox Solid = new(4), Outline = new(4, stroke: 1);
    static readonly Dictionary<int, int> IdsTaken = [];

    static Settings settings = new();
    static GuiEvent sent;
    static Vector2 pointerPixel;

    public static GuiSkin Skin { get; } = new();
    public static bool IsInPass { get; private set; }

    public static GuiEvent Event =>
        HasModal && !settings.IsModal && sent.Kind is not (GuiEventKind.Layout or GuiEventKind.Repaint) ? default : sent;

    public static bool IsLayout => sent.Kind == GuiEventKind.Layout;
    public static bool IsRepaint => sent.Kind == GuiEventKind.Repaint;

    /// <summary>Whether a modal window is open, which then gets all the input.</summary>
    public static bool HasModal { get; internal set; }

    /// <summary>Lower depths are in front.</summary>
    public static ref int Depth => ref settings.Depth;

    public static ref Matrix3x2 Matrix => ref settings.Matrix;

    /// <summary>Whether controls react. Those that do not are faded.</summary>
    public static ref bool Enabled => ref settings.Enabled;

    /// <summary>Tints all that is drawn, but for pictures.</summary>
    public static ref Color Color => ref settings.Color;

    public static ref Color BackgroundColor => ref settings.BackgroundColor;
    public static ref Color ContentColor => ref settings.ContentColor;

    public static Vector2 Pointer => FromScreen(pointerPixel);

    /// <summary>The whole display.</summary>
    public static SKRect Screen => SKRect.Create(new SKSize(FromScreen(Stage.ScreenSize)));

    /// <summary>The control that took the running press.</summary>
    internal static int? Held { get; set; }

    /// <summary>Keeps the event from every later control, and from the game.</summary>
    public static void UseEvent() => sent = default;

    /// <summary>Puts depth, matrix, colours and <see cref="Enabled"/> back at the end of the scope.</summary>
    public static GuiScope Keep()
    {
        var kept = settings;
        return new(() => settings = kept);
    }

    /// <summary>
    /// Cuts off what leaves the rectangle, and moves the controls that are laid out by <paramref name="shift"/>.
    /// </summary>
    public static GuiScope Clip(SKRect rect, Vector2 shift = default)
    {
        var scope = Keep();
        settings.Clip = Visible(rect);
        settings.Shift += new Vector2(MathF.Round(shift.X), MathF.Round(shift.Y));
        return scope;
    }

    /// <summary>Draws at another depth, free of the clips around it.</summary>
    public static GuiScope Lift(int depth)
    {
        var scope = Keep();
        (settings.Depth, settings.Clip) = (depth, null);
        return scope;
    }

    /// <summary>Draws in front of everything, and takes all input for as long as it is issued.</summary>
    public static GuiScope Modal()
    {
        var scope = Lift(int.MinValue);
        HasModal = settings.IsModal = true;
        return scope;
    }

    /// <summary>Gives the controls in the scope ids of their own, so that their coming and going shifts no others.</summary>
    public static GuiScope IdScope(int id)
    {
        var scope = Keep();
        settings.IdSeed = id;
        return scope;
    }

    /// <summary>A number that is the same for the same control in every pass: the n-th of its kind.</summary>
    public static int ControlId(string kind)
    {
        var family = HashCode.Combine(settings.IdSeed, kind);
        return HashCode.Combine(family, IdsTaken[family] = IdsTaken.GetValueOrDefault(family) + 1);
    }

    public static Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, Matrix);

    public static Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(pixel, inverse) : pixel;

    /// <summary>Whether the pointer is on the part of the rectangle that shows.</summary>
    public static bool IsUnderPointer(SKRect rect) => Visible(rect).Contains(pointerPixel.X, pointerPixel.Y);

    public static void Fill(SKRect rect, Color color) => Mark(rect, color, RoundedBox.Square);

    public static void Picture(SKRect rect, Sprite sprite) => Mark(rect, Color.White, sprite);

    /// <summary>Draws a text and its background. The text is not cut to the rectangle, which may be a mere point.</summary>
    public static void Label(SKRect rect, string text, GuiStyle? style = null) =>
        Draw(rect, text, style ??= Skin.Label, style.Normal);

    internal static (bool IsUsed, int Depth) RunPass(IOverlay overlay, GuiEvent passEvent, Vector2 pointer, GuiNode root)
    {
        (settings, sent, pointerPixel, group, LastRect) =
            (new() { IdSeed = overlay.GetHashCode() }, passEvent, pointer, root, default);
        IdsTaken.Clear();
        IsInPass = true;
        Log.Guard(overlay, static overlay => overlay.OnGUI());
        IsInPass = false;
        return (sent.Kind == GuiEventKind.None, Depth);
    }

    static void Draw(SKRect rect, string text, GuiStyle style, GuiLook look)
    {
        if (!IsRepaint) return;
        DrawBackground(rect, look);
        DrawText(rect, text, style, look.Text);
    }

    static void DrawBackground(SKRect rect, GuiLook look)
    {
        Mark(rect, Times(look.Fill, BackgroundColor), Solid);
        Mark(rect, Times(look.Edge, BackgroundColor), Outline);
    }

    static void DrawText(SKRect rect, string text, GuiStyle style, Color color)
    {
        if (text is "") return;
        var room = new Vector2(rect.Width, rect.Height) - style.Padding.Size;
        var set = GuiText.Of(text, style, rect.Width > 0 ? room.X : float.PositiveInfinity);
        var corner = new Vector2(rect.Left, rect.Top) + style.Padding.Start + (room - set.Size) * style.Alignment;
        Mark(SKRect.Create(MathF.Round(corner.X), MathF.Round(corner.Y), set.Size.X, set.Size.Y),
            Times(color, ContentColor), text: set);
    }

    static void Mark(SKRect rect, Color color, Sprite? sprite = null, GuiText? text = null)
    {
        const float softEdge = 2;
        color = Times(color, Color).Faded(Enabled ? 1 : 0.55f);
        if (!IsRepaint || color.A <= 0 || rect.Width <= 0 || rect.Height <= 0) return;
        var pixels = SKRectI.Round(Visible(SKRect.Inflate(rect, softEdge, softEdge)));
        if (pixels.Width > 0 && pixels.Height > 0) GuiSheet.Add(new(Depth, rect, View, pixels, color, sprite, text));
    }

    static SKMatrix View => Matrix.ToSkia();

    /// <summary>The pixels of the rectangle that the clips leave.</summary>
    static SKRect Visible(SKRect rect) =>
        SKRect.Intersect(View.MapRect(rect), settings.Clip ?? SKRect.Create(Stage.ScreenSize.X, Stage.ScreenSize.Y));

    static Color Times(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    struct Settings()
    {
        public Matrix3x2 Matrix = Matrix3x2.Identity;
        public Color Color = Color.White, BackgroundColor = Color.White, ContentColor = Color.White;
        public bool Enabled = true, IsModal;
        public int Depth, IdSeed;
        public SKRect? Clip;
        public Vector2 Shift;
    }
}
