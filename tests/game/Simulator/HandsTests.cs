/*
 * Checks on a scrolling column of sixty keys under a cover that simulated touches and drags reach
 * only what a finger could.
 */
namespace Tunora.Game.Tests;

public sealed class HandsTests
{
    [Fact]
    public void A_touch_scrolls_to_its_target_but_never_goes_through_a_cover() => Sandbox.Run(sim =>
    {
        List<int> touched = [];
        SceneObject Key(int number) =>
            Box(Box().With(new Label { Text = $"Song {number}" })).Named($"Key {number}").Tall(100).With(new Button())
                .Set<Button>(key => key.Clicked += () => touched.Add(number));
        var cover = Box().With(new Image { BlocksPointer = true }).Hidden();
        Scenes.Add(Box(Scroll(Axis.Vertical, Column(10, Enumerable.Range(0, 60).Select(Key))), cover).With(new Canvas()));

        Assert.False(sim.Shows("Key 40"));
        sim.Touch("Song 40");
        sim.Touch("Key 2");
        // The keys run from 0 to 59, so there is no such key to scroll to.
        Assert.Throws<SimulationException>(() => sim.Touch("Key 60"));

        var top = sim.Find("Key 5").Bounds.Top;
        sim.Drag("Key 5", new Vector2(0, -200));
        // The list may lag up to 50 behind the 200 of the drag.
        Assert.True(sim.Find("Key 5").Bounds.Top < top - 150);

        cover.Active = true;
        Assert.Throws<SimulationException>(() => sim.Touch("Key 5"));
        // The touches that threw and the drag must not have clicked anything.
        Assert.Equal([40, 2], touched);
    });
}
