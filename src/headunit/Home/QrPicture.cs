/*
 * Draws a text as a QR code that fills its area. The code is made on the first Draw and kept for
 * later ones.
 */
using QRCoder;
using SkiaSharp;

/// <summary>A text as a QR code, encoded when it is first drawn.</summary>
sealed class QrPicture(string text) : Graphic
{
    readonly Lazy<QRCodeData> code = new(() => QRCodeGenerator.GenerateQrCode(text, QRCodeGenerator.ECCLevel.M));

    public static SceneObject Of(string text) => Plate(Color.White, Sizes.Radius / 2).Named("QrCode").With(new QrPicture(text));

    protected override void Draw(SKCanvas canvas, Vector2 size, float opacity)
    {
        var rows = code.Value.ModuleMatrix;
        using var ink = new SKPaint { Color = Theme.Night.Faded(opacity) };
        // After this one module measures 1 by 1: with 29 rows on 290 units the scale is 10. The
        // matrix is square, so its row count serves both directions.
        canvas.Scale(size.X / rows.Count, size.Y / rows.Count);
        for (var y = 0; y < rows.Count; y++)
            for (var x = 0; x < rows.Count; x++)
                if (rows[y][x]) canvas.DrawRect(x, y, 1, 1, ink);
    }
}
