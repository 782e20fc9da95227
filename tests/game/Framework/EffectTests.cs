/*
 * Checks short-lived visual effects: pooled click effects, the sparks of a click and falling
 * confetti. Each test creates its effect, lets the device step or run, and then looks at what is
 * alive, how many particles there are or which pixels changed.
 */
namespace Tunora.Game.Tests;

public sealed class EffectTests
{
    [Fact]
    public void The_spawner_reuses_fifteen_effects_and_destroys_the_rest() => Sandbox.Run(sim =>
    {
        var spawner = ClickEffectSpawner.Instance;
        // Sixteen is one more than the pool keeps, so the last effect released is the one to be
        // destroyed.
        SceneObject[] effects = [.. Enumerable.Range(0, 16).Select(_ => spawner.Spawn())];
        Assert.All(effects, effect => Assert.Equal(("ClickEffect_Pool", true), (effect.Parent?.Name, effect.IsActiveInScene)));

        foreach (var effect in effects) effect.Get<Poolable>()!.ReleaseObject();
        sim.Step();

        Assert.Equal(effects[..15], effects.Where(effect => effect is { IsAlive: true, Active: false }));
        Assert.False(effects[15].IsAlive);
        // An effect already back in the pool may not be released again, as it could otherwise be
        // handed out twice.
        Assert.Throws<InvalidOperationException>(effects[0].Get<Poolable>()!.ReleaseObject);
        // Spawn runs before the filter is read, so the active effect that is found is the one just
        // handed out.
        Assert.Contains(spawner.Spawn(), effects[..15].Where(effect => effect.Active));
    });

    [Fact]
    public void A_second_click_starts_the_sparks_afresh_and_they_run_out_by_themselves() => Sandbox.Run(sim =>
    {
        var effect =
            Scenes.Add(ClickEffect.Template.Instantiate().Hidden().Out(out ClickEffect click).Out(out ParticleSystem sparks));

        click.Play().Forget();
        sim.Run(0.4);
        var countdown = click.Play();
        sim.Run(0.4);
        // A single burst is counted, so the second click replaced the first sparks instead of
        // adding to them. Its countdown has run for just 0.4 seconds.
        Assert.Equal((Flurries.Sparks.Burst, false), (sparks.Count, countdown.IsCompleted));

        sim.Run(0.7);
        // At 1.1 seconds after the second click the sparks are gone, but the object itself stays
        // active.
        Assert.True(countdown.IsCompletedSuccessfully && effect.Active && sparks is { Count: 0, IsPlaying: false });
    });

    [Fact]
    public void Confetti_keeps_falling_while_it_is_shown_and_leaves_nothing_behind() => Sandbox.Run(sim =>
    {
        sim.Display.Drawing = true;
        Scenes.Add(Box(Flurries.Confetti().Sized(440, 600).Hidden().Out(out ParticleSystem confetti)).With(new Canvas()));
        // Taken while the confetti is hidden, as the picture to compare with later.
        using var empty = sim.Capture();

        confetti.Object.Active = true;
        sim.Run(10);
        using var falling = sim.Capture();
        // Ten seconds in, the count must be steady: neither run dry nor piling up.
        Assert.InRange(confetti.Count, 40, 55);
        Assert.NotEqual(empty.Bytes, falling.Bytes);

        confetti.Object.Active = false;
        using var after = sim.Capture();
        Assert.Equal(empty.Bytes, after.Bytes);
    });
}
