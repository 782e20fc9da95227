namespace Tunora.Engine;

/// <summary>One thing that an overlay drew: a sprite or a text.</summary>
/// <param name="Area">In the units that <paramref name="View"/> turns into pixels.</param>
/// <param name="Pixels">All of the display that it may touch.</param>
readonly record struct GuiMark(int Depth, SKRect Area, SKMatrix View, SKRectI Pixels, Color Color, Sprite? Sprite, GuiText? Text)
{
    static readonly SKPaint Brush = new();

    public void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(Pixels);
        canvas.SetMatrix(View);
        Text?.Layout.Draw(canvas, new(Area.Left, Area.Top), Color);
        if (Sprite is Texture or VectorSprite) PaintPicture(canvas);
        else Sprite?.Draw(canvas, Area, Color);
        canvas.Restore();
    }

    // Past the raster cache: looking at the game's pictures must not change how much memory they take.
    void PaintPicture(SKCanvas canvas)
    {
        using var tint = SKColorFilter.CreateBlendMode(Color, SKBlendMode.Modulate);
        Brush.ColorFilter = Color == Color.White ? null : tint;
        if (Sprite is Texture texture)
        {
            var filter = Area.Width < texture.Width ? SKFilterMode.Linear : SKFilterMode.Nearest;
            canvas.DrawImage(texture.Pixels, Area, new SKSamplingOptions(filter), Brush);
        }
        else if (Sprite is VectorSprite art)
        {
            canvas.Translate(Area.Location);
            canvas.Scale(Area.Width / art.Size.X, Area.Height / art.Size.Y);
            canvas.DrawPicture(art.Picture, Brush);
        }
    }
}
