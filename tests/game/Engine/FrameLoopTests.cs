/*
 * Checks that waits keep time at any tested frame rate and that the display presents a frame only
 * when something has changed. The drawing tests switch Drawing on, let the page settle and then
 * compare the Presented count.
 */
using SkiaSharp;
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests;

public sealed class FrameLoopTests
{
    [Theory, InlineData(20), InlineData(60), InlineData(144)]
    public void A_hundred_waits_of_100_ms_take_ten_seconds(int framesPerSecond) => Sandbox.Run(sim =>
    {
        static async Task Count()
        {
            for (var i = 0; i < 100; i++) await Wait.Milliseconds(100);
        }

        sim.Car.FramesPerSecond = framesPerSecond;
        sim.Await(Count());
        // At 144 frames a second 100 ms are 14.4 frames. Rounding each wait up to 15 would add up
        // to 10.42 seconds, so the excess of one wait must not delay the next.
        Assert.InRange(sim.Car.Seconds, 10.00, 10.05);
    });

    [Fact]
    public void The_category_page_draws_nothing_while_it_is_left_alone()
    {
        using var car = new Car();
        var unit = car.AtHome().OpenSoloCategories();
        unit.Display.Drawing = true;
        unit.Run(2);
        var presented = unit.Display.Presented;

        unit.Run(10);
        // The lower bound proves that the page was drawn at all.
        Assert.InRange(unit.Display.Presented, 1, presented);
    }

    [Fact]
    public void A_still_page_draws_nothing_and_a_change_draws_only_its_own_area() => Sandbox.Run(sim =>
    {
        var lamp = new Image { Sprite = RoundedBox.Square, Color = Color.Red };
        Scenes.Add(Box(Box().With(new Image { Sprite = RoundedBox.Square, Color = Color.Blue }), Box().Sized(100).With(lamp))
            .With(new Canvas()));
        sim.Display.Drawing = true;
        sim.Run(2);
        Assert.Equal(1, sim.Display.Presented);

        lamp.Color = Color.Green;
        sim.Run(2);
        Assert.Equal(2, sim.Display.Presented);
        // The lamp covers 100 x 100; the upper bound leaves a margin but rules out a full redraw.
        Assert.InRange(sim.Display.LastChanged.Sum(area => area.Width * area.Height), 100 * 100, 200 * 200);

        using var screen = sim.Capture();
        Assert.Equal((SKColors.Blue, SKColors.Lime),
            (screen.GetPixel(5, 5), screen.GetPixel(screen.Width / 2, screen.Height / 2)));
    });
}
