using SkiaSharp;

namespace Tunora.Game.Tests;

public sealed class TextureTests
{
    [Fact]
    public void A_texture_that_is_freed_while_it_is_shown_is_drawn_clear() => Sandbox.Run(sim =>
    {
        var texture = Texture.Painted("Cover", 8, 8, canvas => canvas.Clear(SKColors.Red));
        Scenes.Add(Box().With(new Canvas()).With(new Image { Sprite = texture }));
        texture.Dispose();

        using var screen = sim.Capture();
        Assert.Equal(SKColors.Black, screen.GetPixel(screen.Width / 2, screen.Height / 2));
    });
}
