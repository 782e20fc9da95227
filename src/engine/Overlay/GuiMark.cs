namespace Tunora.Engine;

/// <summary>One thing that an overlay drew: a sprite or a text.</summary>
/// <param name="Area">In the units that <paramref name="View"/> turns into pixels.</param>
/// <param name="Pixels">All of the display that it may touch.</param>
readonly record struct GuiMark(int Depth, SKRect Area, SKMatrix View, SKRectI Pixels, Color Color, Sprite? Sprite, GuiText? Text)
{
    public void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(Pixels);
        canvas.SetMatrix(View);
        Text?.Layout.Draw(canvas, new(Area.Left, Area.Top), Color);
        PaintSprite(canvas);
        canvas.Restore();
    }

    // Pictures go past the raster cache: looking at them must not change how much memory they take.
    void PaintSprite(SKCanvas canvas)
    {
        if (Sprite is Texture texture)
        {
            var filter = Area.Width < texture.Width ? SKFilterMode.Linear : SKFilterMode.Nearest;
            canvas.DrawImage(texture.Pixels, Area, new SKSamplingOptions(filter));
        }
        else if (Sprite is VectorSprite art)
        {
            canvas.Translate(Area.Location);
            canvas.Scale(Area.Width / art.Size.X, Area.Height / art.Size.Y);
            canvas.DrawPicture(art.Picture);
        }
        else Sprite?.Draw(canvas, Area, Color);
    }
}
