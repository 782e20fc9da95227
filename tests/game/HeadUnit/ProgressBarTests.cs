/*
 * Checks in simulated time how a bar's fill runs towards each new target, and that its label keeps
 * step.
 */
namespace Tunora.Game.Tests.HeadUnit;

public sealed class ProgressBarTests
{
    [Fact]
    public void A_new_target_takes_over_from_where_the_fill_is_and_a_lower_one_is_reached_at_once() => Sandbox.Run(sim =>
    {
        var label = new Label();
        var bar = new UIProgressBar(new Image(), label) { UsingTime = 1 };
        Scenes.Add(Box().With(bar));
        bar.Progression = 0.125f;
        Assert.Equal("12%", label.Text);

        (bar.CaptureAnimation, bar.Progression) = (true, 0.375f);
        sim.Run(0.5);
        Assert.Equal(0.25, bar.Progression, 0.01);
        // The new run starts from 0.25, so half of its one second covers half of the remaining
        // 0.75 and ends at 0.625.
        bar.Progression = 1;
        sim.Run(0.5);
        Assert.Equal(0.625, bar.Progression, 0.03);
        sim.Run(0.6);
        Assert.Equal("100%", label.Text);

        bar.Progression = 0.375f;
        sim.Step(3);
        Assert.Equal("38%", label.Text);
        bar.UpdateProgress(3, goal: 0, "XP");
        Assert.Equal(0, bar.Progression);
    });
}
