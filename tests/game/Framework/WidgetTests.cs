/*
 * Shows interface widgets on a canvas and checks what a user would see or hear: positions, sizes,
 * texts, colours and sounds. Show puts the content under a new canvas and returns that outer page,
 * so switching the page off hides the content with it. The hover tests move the pointer between
 * Middle, over the centred object, and Corner, away from it, and then let frames pass. Marquee
 * builds the narrow scrolling text that two of the tests share.
 */
using Corvex;

namespace Tunora.Game.Tests;

public sealed class WidgetTests
{
    const string LongTitle = "A title that is far too long for its little box";

    static readonly Vector2 Middle = new(625, 417), Corner = new(1, 1);

    [Fact]
    public void A_key_sounds_once_even_when_it_closes_its_own_page_and_again_when_that_comes_back() => Sandbox.Run(sim =>
    {
        Tone.Ship(sim, "Audios/Sound/tick");
        var page = Show(Box().Named("Key").With(new Button()).With(new UISound { soundName = "tick" }).Out(out Button key));
        page.Add<EventTrigger>();
        // The click switches off the page that holds the sound component, so the sound must be
        // able to outlive it.
        key.Clicked += () => page.Active = false;

        for (var visit = 0; visit < 2; visit++)
        {
            page.Active = true;
            // Neither opening the page nor the visit before may be heard here.
            Assert.True(sim.Listen(0.1).IsSilent);
            sim.Touch("Key");
            // Single fails on two as well as on none, so a click that sounded twice would show.
            Assert.Single(AudioManager.Instance.soundGroup.list, source => source.IsPlaying);
            // The tick lasts a second and would otherwise run into the silence check of the next
            // visit.
            page.GetInChildren<UISound>()!.StopSound();
        }
    });

    [Theory, InlineData(LongTitle, true, -20), InlineData(LongTitle, false, 0), InlineData("Short", true, 0)]
    public void Only_a_long_text_that_may_loop_scrolls_and_stopping_brings_it_back(string title, bool loop, float travel) =>
        Sandbox.Run(sim =>
        {
            // As a page does it: the text is given before anything has been laid out.
            var box = Marquee(out var text);
            text.DisplayLoopingText(title, loop);
            Show(box);

            sim.Run(2.05);
            Assert.Equal(travel, box.Children[0].Position.X, 1f);

            text.Stop();
            // The extra second shows that the text stays where Stop put it and that no scroll is
            // still running.
            sim.Run(1);
            Assert.Equal((0, 200), (box.Children[0].Position.X, box.Children[0].Size.X));
            // Just one copy of the title may show once the text is at rest.
            Assert.Equal([title], sim.Texts);
        });

    [Fact]
    public void A_looping_text_has_one_scroll_at_a_time_and_its_copies_take_turns() => Sandbox.Run(sim =>
    {
        Show(Marquee(out var text).Out(out SceneObject box));
        var (first, second) = (box.Children[0], box.Children[1]);
        text.textSpeed = 100;
        text.DisplayLoopingText("Another title, and just as long as the next", true);
        sim.Run(1);
        // The second text arrives in the middle of the first one's scroll and must replace it.
        text.DisplayLoopingText(LongTitle, true);
        sim.Run(1.05);
        // About one second of travel at a speed of 100. A first scroll still running would carry
        // the copy further.
        Assert.Equal(-100, first.Position.X, 6f);

        sim.RunUntil(() => first.Position.X > second.Position.X);
        // The copy that has left the box lines up again behind the other, at its own width plus a
        // gap of 50.
        Assert.Equal(first.Size.X + 50, first.Position.X - second.Position.X, 0.1f);
        Assert.True(first.Position.X > box.Size.X, "The copy that went round must not pop up inside the box.");

        // The box is now wider than the text, so there is nothing left to scroll and the copy
        // returns to the start.
        box.Width = 1200;
        sim.Run(1);
        Assert.Equal(0, first.Position.X);
    });

    [Theory, InlineData(1.4f, 1), InlineData(0.25f, 0.25f), InlineData(-0.3f, 0)]
    public void The_two_layers_of_a_slider_text_share_the_fill(float given, float kept) => Sandbox.Run(_ =>
    {
        var text = new MaskSliderText
        {
            text = "Go",
            maskFillAmount = given,
            maskText = new(),
            maskMask = new(),
            unmaskSlicedMask = new(),
        };
        Show(Box().With(text));
        // The fill is limited to 0 to 1 and the other mask gets the rest: 0.25 leaves 0.75, and
        // 1.4 becomes 1 and leaves 0.
        Assert.Equal(("Go", kept, 1 - kept), (text.maskText.Text, text.unmaskSlicedMask.FillAmount, text.maskMask.FillAmount));
    });

    [Fact]
    public void A_hovered_object_grows_in_front_and_shrinks_from_where_it_got_to() => Sandbox.Run(sim =>
    {
        Show(Box().Sized(100).Scaled(2).With(new UIHoverScale { scaleSize = 2, inFront = true }).Out(out SceneObject tile));

        sim.Point(PointerPhase.Move, Middle);
        // The tile starts at a scale of 2, so 3 catches it while it is still growing.
        sim.RunUntil(() => tile.Scale.X >= 3, within: 0.3);
        Assert.NotNull(tile.Get<Canvas>());

        sim.Point(PointerPhase.Move, Corner);
        sim.Run(0.25);
        // Half of a shrink of 0.5 s from 3 back to 2 gives 2.5. Starting from the full size would
        // leave the tile larger here.
        Assert.Equal(2.5f, tile.Scale.X, 0.1f);
        sim.Run(0.3);
        // The canvas that brought the tile to the front is there only while it is enlarged and
        // goes when it is back at rest.
        Assert.Equal((2, null), (tile.Scale.X, tile.Get<Canvas>()));
    });

    [Fact]
    public void Hovering_shows_a_tip_and_other_colours_until_the_pointer_leaves_or_the_page_closes() => Sandbox.Run(sim =>
    {
        TableHelper.LoadAllTables();
        var (image, label, tip) = (new Image(), new Label(), Box());
        tip.With(label).With(new UIHoverTextTip { tipRoot = tip, bg = tip, tipLabel = label, textID = "IDs_Button_Back" });
        var page = Show(Box(tip).Sized(100).With(image)
            .With(new UIHoverActive { target = tip })
            .With(new UIHoverColor { image = image })
            .With(new UIHoverSprite { spriteHighlighted = RoundedBox.Round }));
        void AssertAtRest() => Assert.Equal((false, Color.Gray, false), (tip.Active, image.Color, image.Enabled));
        AssertAtRest();

        sim.Point(PointerPhase.Move, Middle);
        sim.Step();
        Assert.Equal(["Back"], sim.Texts);
        // The tip is its own background and takes the width its label needs.
        Assert.Equal((label.PreferredWidth, Color.White, true), (tip.Size.X, image.Color, image.Enabled));

        // The pointer has not moved and no frame passes, so closing the page must itself undo the
        // hover at once.
        page.Active = false;
        AssertAtRest();
    });

    [Fact]
    public void A_toggle_moves_its_knob_and_answers_the_pointer_only_while_off() => Sandbox.Run(_ =>
    {
        var (off, on, toggle) = (new Image(), new Image(), new Toggle());
        var hover = new UIHoverToggle
        {
            image = off,
            selectImage = on,
            spriteNormal = RoundedBox.Square,
            spriteHighlighted = RoundedBox.Round,
        };
        Show(Box(Box().With(off), Box().With(on)).With(toggle).With(hover).With(new UITogglePosition { onPosition = new(9, 0) }));

        toggle.IsOn = true;
        // The handler is called directly, so neither a pointer nor a frame is involved. While the
        // toggle is on, the sprite must stay as it was.
        hover.OnPointerEnter();
        Assert.Equal((false, true, RoundedBox.Square, 9), (off.IsLive, on.IsLive, off.Sprite, toggle.Object.Position.X));

        toggle.IsOn = false;
        hover.OnPointerEnter();
        Assert.Equal((true, false, RoundedBox.Round, 0), (off.IsLive, on.IsLive, off.Sprite, toggle.Object.Position.X));
    });

    [Fact]
    public void Sizes_are_summed_and_copied() => Sandbox.Run(sim =>
    {
        var (parts, frame) = (new[] { Box().Tall(30), Box().Tall(12) }, Box());
        var list = Box(parts).Wide(100).With(new ContentSizeSum { Rects = parts });
        Show(Box(frame, list.With(new RectTransformAutosize { addSize = new(2, 8), autosizeTo = [frame] })));

        sim.Step();

        // The heights add up to 30 + 12 = 42, and the added size of (2, 8) makes 100 x 42 into 102
        // x 50. One frame has to be enough for the sum and the copy.
        Assert.Equal(new Vector2(102, 50), frame.Size);
    });

    /// <summary>
    /// The label comes from a factory, as the looping text needs more than one copy of it.
    /// </summary>
    static SceneObject Marquee(out UILoopingText text) =>
        UILoopingText.Of(() => Box().With(new Label()).Tall(40)).Wide(200).Out(out text);

    static SceneObject Show(SceneObject content) => Scenes.Add(Box(content).With(new Canvas()));
}
