/*
 * Holds the shaders and the property names through which BlurBackground hands them its values.
 * AlphaBlended paints the flat veil; BlurV and BlurH are applied in turn to a shrunken capture,
 * and Cam then shows the enlarged result over the page.
 */
using SkiaSharp;

/// <summary>What a <see cref="BlurBackground"/> is drawn with.</summary>
static class BackdropShaders
{
    public const string TintColor = "_TintColor", CaptureColor = "_Color", FadePortion = "_FadePortion";

    const float Sigma = 2.5f, TintShare = 0.45f;

    public static readonly Shader AlphaBlended = Shader.Register("OL/AlphaBlended", (canvas, area, material, opacity) =>
        RoundedBox.Square.Draw(canvas, area, material.Get<Color>(TintColor).Faded(opacity)));

    public static readonly Shader BlurV = Shader.Register("OL/GaussianBlurV", Blur(0, Sigma));
    public static readonly Shader BlurH = Shader.Register("OL/GaussianBlurH", Blur(Sigma, 0));

    /// <summary>The blurred picture, dimmed by the tint and faded in over the sharp one behind it.</summary>
    public static readonly Shader Cam = Shader.Register("OL/CamShader", (canvas, area, material, opacity) =>
    {
        // Halfway through the fade, with a capture alpha of 255/256, full opacity becomes about
        // 0.498, and the tint below gets 0.45 of that, about 0.224.
        opacity *= material.Get<float>(FadePortion) * material.Get<Color>(CaptureColor).A;
        material.Get<Texture>(Material.MainTexture)?.Draw(canvas, area, Color.White.Faded(opacity));
        RoundedBox.Square.Draw(canvas, area, material.Get<Color>(TintColor).Faded(TintShare * opacity));
    });

    /// <summary>
    /// One of the two sigmas is 0, so a pass blurs along one axis only, and both are needed for an
    /// even blur.
    /// </summary>
    static Shader.Pass Blur(float across, float down) => (canvas, area, material, _) =>
    {
        if (material.Get<Texture>(Material.MainTexture) is not { } source) return;

        // Clamp repeats the border pixels; otherwise transparency from outside would bleed in at
        // the edges, more with each pass.
        using var blur = SKImageFilter.CreateBlur(across, down, SKShaderTileMode.Clamp, null, area);
        using var brush = new SKPaint { ImageFilter = blur };
        canvas.DrawImage(source.Pixels, area, SKSamplingOptions.Default, brush);
    };
}
