// The window that slides in from the right to show one picture.
public sealed partial class MemoryProfiler
{
    const int GridSize = 32;
    const float CaptionsHeight = 80, SlideRate = 5;

    static readonly GuiStyle centerStyle = new() { Alignment = Align.Centre };

    static RasterisedSprite? viewTexture;
    /// <summary>
    /// The window's left edge. It moves between the screen's right edge, where it is out of sight,
    /// and the middle.
    /// </summary>
    static float textureViwerX;
    static bool closingTextureViwer;

    /// <summary>Two by two squares, which show where a picture is clear.</summary>
    public static Texture gridTexture => field ??= Texture.Painted("grid", GridSize, GridSize, canvas =>
    {
        const int half = GridSize / 2;
        using var lighter = new SKPaint { Color = new Color(0.32f, 0.32f, 0.32f) };
        canvas.Clear(new Color(0.22f, 0.22f, 0.22f));
        canvas.DrawRect(half, 0, half, half, lighter);
        canvas.DrawRect(0, half, half, half, lighter);
    });

    /// <summary>A picture's place in the middle of the room: made smaller if it must be, but never larger.</summary>
    static SKRect Fitted(Vector2 size, SKRect room)
    {
        // The tighter side decides. A picture of 400 by 200 in a room of 100 by 100 is scaled by
        // 0.25 to 100 by 50; the outer limit of 1 keeps a small one at its own size.
        size *= Math.Min(1, Math.Min(room.Width / size.X, room.Height / size.Y));
        return SKRect.Create(MathF.Round(room.MidX - size.X / 2), MathF.Round(room.MidY - size.Y / 2), size.X, size.Y);
    }

    static void DrawTextureViewer(RasterisedSprite texture, SKRect screen)
    {
        // A frame can have several GUI passes, so only the repaint moves the window; otherwise its
        // speed would depend on the number of events.
        if (Gui.IsRepaint) Slide(screen.Width);
        var window = SKRect.Create(MathF.Round(textureViwerX), 0, screen.Width / 2, screen.Height);
        using var ids = Gui.IdScope(texture.GetHashCode());
        using (Gui.Area(window, Gui.Skin.Box))
        {
            using (Gui.Row())
            {
                Gui.Label($"<b>{texture.Name}</b>", size: new(Extent.Fill));
                // Kept once set, since the later passes of the slide return false from the button.
                closingTextureViwer |= Gui.Button("<b>X</b>", new(25, 25));
            }
            Gui.FlexibleSpace();
            var format = (texture as Texture)?.Pixels.ColorType;
            Gui.Label($"<b>{texture.Size.X}x{texture.Size.Y} {format} {ObjectFacts.SizeOf(texture):N0} Bytes</b>",
                centerStyle, new(Extent.Fill));
            Gui.Space(25);
        }
        // Takes 1 off each side and 50 off top and bottom, which leaves the title and the caption
        // uncovered.
        DrawOnGrid(texture, Fitted(texture.Size, SKRect.Inflate(window, -1, -CaptionsHeight / 2 - 10)));
        Gui.Catch(window);
    }

    static void Slide(float screenWidth)
    {
        // Each step covers a share of the way left: a frame of 0.02 seconds covers a tenth. The
        // share is capped at 1 so that a slow frame cannot overshoot.
        textureViwerX =
            float.Lerp(textureViwerX, screenWidth * (closingTextureViwer ? 1.1f : 0.5f), Math.Min(1, Time.RealDelta * SlideRate));
        // The closing target is 1.1 widths because the steps shrink near their target; aimed at
        // the edge itself, the window might never pass it.
        if (closingTextureViwer && textureViwerX > screenWidth) CloseViewer();
    }

    /// <summary>
    /// Puts the window back at the right edge, where the next picture starts its slide.
    /// </summary>
    static void CloseViewer() =>
        (viewTexture, textureViwerX, closingTextureViwer) = (null, CommandLineUI.ScreenRect.Width, false);

    static void DrawOnGrid(Sprite picture, SKRect rect)
    {
        if (!Gui.IsRepaint) return;
        // The squares are laid in whole steps of 32 and may stick out at the right and bottom, so
        // they are cut to the picture.
        using var inside = Gui.Clip(rect);
        for (var y = rect.Top; y < rect.Bottom; y += GridSize)
            for (var x = rect.Left; x < rect.Right; x += GridSize)
                Gui.Picture(SKRect.Create(x, y, GridSize, GridSize), gridTexture);
        Gui.Picture(rect, picture);
    }
}
