/*
 * Draws small scenes and checks single pixels of the captured screen, once for a texture that is
 * disposed while an image shows it and once for vector art laid over a blue box.
 */
using SkiaSharp;

namespace Tunora.Game.Tests;

public sealed class TextureTests
{
    [Fact]
    public void A_texture_that_is_freed_while_it_is_shown_is_drawn_clear() => Sandbox.Run(sim =>
    {
        var texture = Texture.Painted("Cover", 8, 8, canvas => canvas.Clear(SKColors.Red));
        Scenes.Add(Box().With(new Canvas()).With(new Image { Sprite = texture }));
        // The image already holds the texture here, so the capture below has to cope with a sprite
        // whose pixels are gone.
        texture.Dispose();

        using var screen = sim.Capture();
        Assert.Equal(SKColors.Black, screen.GetPixel(screen.Width / 2, screen.Height / 2));
    });

    // Art that covers every pixel is copied rather than blended; art with a clear corner must still show what is behind.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 255)]
    public void Vector_art_shows_what_is_behind_wherever_it_is_clear(int clearSide, byte behind) => Sandbox.Run(sim =>
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(8, 8));
        canvas.DrawColor(SKColors.Red);
        // A side of 0 erases nothing, so the art stays solid red. A side of 4 makes the top left
        // quarter of the 8 by 8 picture transparent.
        canvas.DrawRect(SKRect.Create(clearSide, clearSide), new SKPaint { BlendMode = SKBlendMode.Clear });
        var art = new VectorSprite("Sky", recorder.EndRecording());
        Scenes.Add(Box(
            Box().With(new Image { Sprite = RoundedBox.Square, Color = Color.Blue }),
            Box().With(new Image { Sprite = art, Fit = ImageFit.Stretch })).With(new Canvas()));

        using var screen = sim.Capture();
        // Behind is the blue expected in the corner and red is its complement: 255 gives blue 255
        // and red 0, while 0 gives blue 0 and red 255.
        Assert.Equal((behind, (byte)(255 - behind)), (screen.GetPixel(0, 0).Blue, screen.GetPixel(0, 0).Red));
        Assert.Equal(SKColors.Red, screen.GetPixel(screen.Width - 1, screen.Height - 1));
    });
}
