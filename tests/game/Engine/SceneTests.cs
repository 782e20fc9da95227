/*
 * Checks the scene tree under a simulated device: the life cycle of components, row layout,
 * scrolling and touch, partial redrawing, and what happens when a graphic fails or is dropped.
 * Tests build trees from Box, Row, Scroll and Kit, add them to Scenes and drive time with Step,
 * Run or Capture. Most go through Show for the Canvas; the life cycle test adds its page directly
 * and reads the order of events from the list that its two Diary components share.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Tunora.Look;

namespace Tunora.Game.Tests.Engine;

public sealed class SceneTests
{
    [Fact]
    public void Children_wake_first_and_sleep_last_and_one_failing_step_spares_the_rest() => Sandbox.Run(sim =>
    {
        // The child's diary throws in each of its steps, so logged exceptions must be allowed
        // here.
        sim.Log.AllowExceptions = true;
        List<string> story = [];
        var page = Box(Box().With(new Diary("child", story, fails: true))).With(new Diary("page", story));
        // Building the tree wakes nothing; the steps begin once the page is added to the scene.
        Assert.Empty(story);

        Scenes.Add(page);
        sim.Step();
        page.Destroy();
        // Destroy takes effect with the next step, so the page still counts as alive here.
        Assert.True(page.IsAlive);
        sim.Step();
        Assert.Equal(
            "child create, page create, child enable, page enable, child start, page start, "
            + "page disable, child disable, page destroy, child destroy",
            string.Join(", ", story));
    });

    [Fact]
    public void A_row_shares_what_is_left_and_squeezes_what_hugs() => Sandbox.Run(_ =>
    {
        // Of the 630, padding takes 40, three gaps take 30, the fixed box 100 and the hugging one
        // 60. The remaining 400 is shared 1 to 3, which gives 100 and 300.
        var row = Row(10,
                Box().Wide(100).Out(out SceneObject fixedOne),
                Box().Out(out SceneObject one),
                Box().Wide(Extent.Share(3)).Out(out SceneObject three),
                Box(Box().Sized(60, 20)).Sized(Extent.Hug).Out(out SceneObject hugging))
            .Sized(630, 100).Padded(20);
        Show(row);
        Assert.Equal([100, 100, 300, 60], new[] { fixedOne, one, three, hugging }.Select(child => child.Size.X));
        // The x is 20 + 100 + 10 + 100 + 10 + 300 + 10 = 550. The y centres a height of 20 in 100,
        // which gives 40.
        Assert.Equal(new Vector2(550, 40), hugging.Origin);

        (one.Active, three.Active, row.Width) = (false, false, 180);
        // Inactive children take neither room nor a gap: 180 - 40 - 10 leaves 130, the fixed box
        // keeps its 100 and the hugging one is squeezed from 60 to 30.
        Assert.Equal([100, 30], new[] { fixedOne, hugging }.Select(child => child.Size.X));
    });

    [Fact]
    public void A_drag_scrolls_with_inertia_instead_of_clicking_and_a_veil_or_a_disabled_key_takes_no_touch() =>
        Sandbox.Run(sim =>
        {
            var clicks = 0;
            var keys = Enumerable.Range(0, 12)
                .Select(index => Box().Sized(200).Named($"key{index}").With(Kit.ButtonFor(() => clicks++)));
            // Twelve keys of 200 in a view of 800 leave a scrolling range of 2400 - 800 = 1600.
            Show(Box(Scroll(Axis.Horizontal, Row(0, keys)).Sized(800, 200).Out(out ScrollView scroll),
                Kit.Veil().Hidden().Out(out SceneObject veil)));
            var middle = scroll.Object.ToScreen(new(500, 100));

            // The finger goes down on a key and moves 200, which must count as a scroll and not as
            // a click. An offset of at least 210 shows that the list ran on after the release.
            sim.Drag(middle, middle - new Vector2(200, 0));
            sim.Run(3);
            Assert.Equal(0, clicks);
            Assert.InRange(scroll.Offset, 210, scroll.Range);

            sim.Touch("key11");
            Assert.Equal((1, 1600f), (clicks, scroll.Offset));
            Scenes.Find("key10")!.Get<Button>()!.Interactable = false;
            Assert.False(sim.CanTouch("key10"));
            // The veil was added after the list and so lies over it; while active it keeps touches
            // from the keys.
            veil.Active = true;
            Assert.False(sim.CanTouch("key11"));
        });

    [Fact]
    public void Drawing_only_what_changed_gives_the_same_pixels_as_drawing_everything() => Sandbox.Run(sim =>
    {
        var boxes = Enumerable.Range(0, 20)
            .Select(index => Kit.Plate(Theme.Player(index), 0).Sized(120).Fading(out _)).ToArray();
        // Boxes are moved by up to 300 from their place in a stage of 600, so many cross the edge
        // and the clip has to hold in partial redraws too.
        var stage = Box(boxes).Sized(600).With(new Clip());
        Show(stage);
        sim.Display.Drawing = true;

        for (var change = 0; change < 300; change++)
        {
            var box = boxes[Dice.Range(0, boxes.Length)];
            // The five kinds of change take turns, 60 times each, and each is followed by its own
            // step so that it is drawn separately.
            switch (change % 5)
            {
                case 0: box.Position = new(Dice.Range(-300, 300), Dice.Range(-300, 300)); break;
                case 1: box.Active = !box.Active; break;
                case 2: box.BringToFront(); break;
                case 3: box.Get<CanvasGroup>()!.Alpha = Dice.Range(0, 3) / 2f; break;
                default: box.Width = Dice.Range(20, 100) * 2; break;
            }
            sim.Step();
        }
        using var patched = sim.Capture();

        // Hiding the stage for one step and showing it again forces a complete redraw, the
        // reference for the picture that was patched 300 times.
        stage.Active = false;
        sim.Step();
        stage.Active = true;
        using var fresh = sim.Capture();
        Assert.Equal(fresh.Bytes, patched.Bytes);
    });

    [Fact]
    public void A_finger_catches_a_flung_list() => Sandbox.Run(sim =>
    {
        Show(Scroll(Axis.Horizontal, Box().With(new Button()).Holding(Box().Wide(9000))).Out(out ScrollView scroll));
        sim.Drag(new Vector2(1000, 400), new Vector2(200, 400));
        sim.Run(0.1);
        // The list still has more than 100 to go, otherwise the catch below would prove nothing.
        Assert.True(scroll.Destination > scroll.Offset + 100);

        var caught = scroll.Offset;
        // The pointer goes down and is not released, so the offset has to stay put for the whole
        // second.
        sim.Input.Send(new InputEvent.Pointer(PointerPhase.Down, new(600, 400)));
        sim.Run(1);
        Assert.Equal(caught, scroll.Offset);
    });

    [Fact]
    public void A_graphic_that_cannot_be_placed_spares_the_frame() => Sandbox.Run(sim =>
    {
        sim.Log.AllowExceptions = true;
        // The blue plate comes after the red one, so it would be missing if the failure ended the
        // frame.
        Show(Box(Kit.Plate(Color.Red, 0).Sized(100).At(Align.Centre, x: 1e12f), Kit.Plate(Color.Blue, 0)));
        using var screen = sim.Capture();
        Assert.Equal((SKColor)Color.Blue, screen.GetPixel(5, 5));
    });

    [Fact]
    public void A_picture_that_was_shown_is_not_kept_in_memory() => Sandbox.Run(sim =>
    {
        var image = new Image();
        Show(Box().Sized(50).With(image));

        // Without inlining, the strong references to the texture end with this method's frame. In
        // the caller's frame one could outlive the collection and fail the test.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference ShowCover()
        {
            image.Sprite = Texture.Painted("cover", 512, 512, canvas => canvas.Clear(Color.Red));
            // The capture makes the picture actually get drawn, so that anything drawing might
            // hold on to is covered.
            sim.Capture().Dispose();
            return new(image.Sprite);
        }

        var cover = ShowCover();
        image.Sprite = null;
        GC.Collect();
        Assert.False(cover.IsAlive);
    });

    static void Show(SceneObject content) => Scenes.Add(Box(content).With(new Canvas()));

    sealed class Diary(string name, List<string> story, bool fails = false) : Component
    {
        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void Start() => Note("start");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        void Note(string step)
        {
            // The step is noted before the throw, so the story also holds the steps that fail.
            story.Add($"{name} {step}");
            if (fails) throw new InvalidOperationException(step);
        }
    }
}
