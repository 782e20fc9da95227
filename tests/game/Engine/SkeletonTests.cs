/*
 * Checks how a skeleton figure is fitted, animated and redrawn, using the bear model. Shown loads
 * the model, starts a looping animation and puts the figure under a Canvas; tests then advance
 * time and look at bone positions, completion callbacks, presented frames or the rectangle that
 * Painted finds on the captured screen.
 */
using SkiaSharp;

namespace Tunora.Game.Tests;

public sealed class SkeletonTests
{
    /// <summary>
    /// Extra width or extra height must not enlarge the figure: the painted height has the same
    /// limits in all three rectangles.
    /// </summary>
    [Theory, InlineData(150, 196), InlineData(600, 196), InlineData(150, 500)]
    public void A_figure_fits_its_rectangle_and_stands_on_the_bottom_edge(int width, int height) => Sandbox.Run(sim =>
    {
        var figure = Shown("idle", new(width, height));
        var feet = figure.Object.ToScreen(new(width / 2f, height));
        var painted = Painted(sim);

        Assert.InRange(painted.Height, 165, 196);
        Assert.InRange(painted.MidX - feet.X, -2, 2);
        Assert.InRange(painted.Bottom - feet.Y, 0, 8);
    });

    [Fact]
    public void An_animation_completes_once_and_not_at_all_when_it_was_replaced() => Sandbox.Run(sim =>
    {
        var state = Shown("idle").AnimationState;
        List<string> completed = [];

        state.Play("happy", loop: false, () => completed.Add("happy"));
        sim.Run(1);
        // This replaces "happy" after one second, so its callback must stay silent for good.
        state.Play("blue", loop: true, () => completed.Add("blue"));
        sim.Run(2);
        Assert.Empty(completed);

        sim.Run(6);
        // The animation loops, yet its callback has run just once after eight seconds.
        Assert.Equal(["blue"], completed);
    });

    [Fact]
    public void A_new_animation_blends_in_unless_it_is_skipped_to() => Sandbox.Run(sim =>
    {
        var figure = Shown("idle");
        var head = figure.Skeleton.FindBone("Head")!;
        var upright = head.Position.Y;

        figure.AnimationState.Play("blue", loop: true);
        sim.Step();
        // One step into the blend the head has moved only a little; Skip then puts it in the full
        // pose, 5 to 7 away from upright.
        Assert.InRange(head.Position.Y - upright, 0.1, 4);

        figure.AnimationState.Skip(0);
        Assert.InRange(head.Position.Y - upright, 5, 7);
    });

    [Fact]
    public void A_scaled_bone_shows_until_the_next_pose_and_leaves_no_trace() => Sandbox.Run(sim =>
    {
        sim.Display.Drawing = true;
        var figure = Shown("freeze");
        var normal = Painted(sim);

        // A scale set by hand lasts until the animation poses the bones again, so it is captured
        // without running time.
        figure.Skeleton.FindBone("Head")!.Scale = new(2.6f);
        Assert.InRange(Painted(sim).Width, 2.2 * normal.Width, 2.7 * normal.Width);

        sim.Run(0.2);
        Assert.Equal(normal, Painted(sim));
    });

    /// <summary>
    /// Four seconds at 60 frames make 240, with one to spare for "happy". The calmer animations
    /// must present far fewer.
    /// </summary>
    [Theory, InlineData("happy", 200, 241), InlineData("idle", 40, 50), InlineData("freeze", 4, 18)]
    public void Calm_figures_draw_few_frames(string animation, int fewest, int most) => Sandbox.Run(sim =>
    {
        (sim.Display.Drawing, sim.Car.FramesPerSecond) = (true, 60);
        Shown(animation);
        sim.Run(4);

        Assert.InRange(sim.Display.Presented, fewest, most);
    });

    static SkeletonGraphic Shown(string animation, Vector2? size = null)
    {
        var figure = new SkeletonGraphic(Resources.Load<SkeletonModel>("Model/bear")!);
        figure.AnimationState.Play(animation, loop: true);
        Scenes.Add(Box(Box().With(figure).Sized(size?.X ?? 150, size?.Y ?? 196)).With(new Canvas()));
        return figure;
    }

    /// <summary>The rectangle around every pixel that is not black.</summary>
    static SKRectI Painted(Device sim)
    {
        using var screen = sim.Capture();
        // Pixels come row by row, so the remainder by the width is x and the quotient is y.
        // Aggregate has no seed and throws when the screen is entirely black, which fails the
        // test.
        return screen.Pixels.Index()
            .Where(pixel => pixel.Item != SKColors.Black)
            .Select(pixel => SKRectI.Create(pixel.Index % screen.Width, pixel.Index / screen.Width, 1, 1))
            .Aggregate(SKRectI.Union);
    }
}
