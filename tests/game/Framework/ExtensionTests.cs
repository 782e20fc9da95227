/*
 * Covers the extension and utility methods for text, lists, pictures, conversion, processes, scene
 * objects and cameras. Plain helpers are called directly, while those that log, draw random
 * numbers or touch a scene run inside the sandbox. Many cases give a method input it cannot handle
 * and check what is left: an unchanged list, a default value or a logged error. Some helpers exist
 * both as extensions and in a second class, reached here through an alias, and both are tried.
 */
using Corvex.Extensions;
using Corvex.Tools;
using SkiaSharp;
using OrlendExt = Orlend.Extensions.CommonExt;

namespace Tunora.Game.Tests;

public sealed class ExtensionTests
{
    [Fact]
    public void Log_values_are_marked_up_by_colour_name()
    {
        Assert.Equal("<color=cyan>True</color>", true.ColorText());
        Assert.Equal("<color=red>7</color>", 7.ColorText(Color.Red));
        // A colour without a name of its own is reported as black, and transparency does not
        // change the name found for black.
        Assert.Equal("<color=black>Score</color>", "Score".ColorText(new(1, 0.5f, 0)));
        Assert.Equal(("clear", "black"), (Color.Clear.ColorToString(), Color.Black.SetAlpha(0.5f).ColorToString()));
    }

    /// <summary>
    /// The target is counted before anything is removed: moving 0 to 2 puts A just before C. A
    /// target equal to the length appends, and an index beyond the list on either side changes
    /// nothing.
    /// </summary>
    [Theory, InlineData(0, 2, "BACD"), InlineData(3, 0, "DABC")]
    [InlineData(0, 4, "BCDA"), InlineData(4, 0, "ABCD"), InlineData(1, 9, "ABCD")]
    public void An_element_moves_to_just_before_another(int from, int to, string moved)
    {
        List<char> letters = [.. "ABCD"];
        letters.Move(from, to);
        Assert.Equal(moved, string.Concat(letters));
    }

    [Fact]
    public void Lists_rotate_and_give_up_elements_and_bad_requests_change_nothing()
    {
        List<string> letters = ["A", "B", "C"];
        // Shifting returns a rotated list and leaves the original in order; a shift by the full
        // length returns the list itself.
        Assert.Equal(["B", "C", "A"], letters.ShiftLeft(1));
        Assert.Same(letters, letters.ShiftLeft(3));

        // Z is not in the list, so nothing moves. Moving C then gives C, A, B, from which index 1
        // takes A, while index 3 is out of range and gives null.
        letters.Move("Z", 0);
        letters.Move("C", 0);
        Assert.Equal((null, "A"), (letters.GetAndRemove(3), letters.GetAndRemove(1)));
        Assert.Equal(["C", "B"], letters);
    }

    [Fact]
    public void Every_order_of_a_shuffle_is_as_likely_as_any_other() => Sandbox.Run(_ =>
    {
        var orders = Enumerable.Range(0, 12000).CountBy(_ =>
        {
            List<char> letters = [.. "ABC"];
            letters.Shuffle();
            return string.Concat(letters);
        });

        // Six orders share 12000 shuffles, about 2000 each. A missing order would not appear in
        // the counts, but the other five would then average 2400 and break the upper limit.
        Assert.All(orders, order => Assert.InRange(order.Value, 1850, 2150));
    });

    [Fact]
    public void A_picture_survives_resizing_copying_and_encoding() => Sandbox.Run(_ =>
    {
        var picture = Util.pixel.ResizeTexture2D(300, 200).CloneTexture2D().Texture2DToByteArray(40).ByteArrayToTexture2D();

        // The far corner is read because it would be the first to show a resize that did not fill
        // the picture.
        Assert.Equal((300, 200, SKColors.White),
            (picture.Width, picture.Height, SKBitmap.FromImage(picture.Pixels).GetPixel(299, 199)));
        // Bytes that cannot be decoded still give a texture, 128 pixels wide, instead of an
        // exception.
        Assert.Equal(128, "not a picture"u8.ToArray().ByteArrayToTexture2D().Width);
    });

    /// <summary>
    /// An unknown escape is kept, but a lone backslash at the end is dropped. A broken code is kept
    /// and logged once, and the escape after it is still resolved.
    /// </summary>
    [Theory]
    [InlineData(@"a\tb\u00e9\""\\n", "a\tbé\"\\n", 0)]
    [InlineData(@"\q\", @"\q", 0)]
    [InlineData(@"\u12", @"\u12", 1)]
    [InlineData(@"\u12zz\n", "\\u12zz\n", 1)]
    public void Escapes_are_resolved_and_broken_ones_kept(string escaped, string plain, int errors) =>
        Sandbox.Run(sim => Assert.Equal((plain, errors), (Util.UnicodeToString(escaped), sim.Log.Errors.Count)));

    [Fact]
    public void Conversions_that_cannot_be_done_give_the_default()
    {
        // Text that is no number, a value too large for an int and null all give 0, while a null
        // string becomes empty.
        Assert.Equal((12, 0, 0, 0, ""),
            (Util.Cast<int>("12"), Util.Cast<int>("abc"), Util.Cast<int>(1e20), Util.Cast<int>(null), Util.Cast<string>(null)));
        // Parsing ignores case. The trying form falls back to the zero value, Sunday, where the
        // strict form throws.
        Assert.Equal((DayOfWeek.Friday, DayOfWeek.Sunday),
            (Util.ParseEnum<DayOfWeek>("FRIDAY"), Util.TryParseEnum<DayOfWeek>("Someday")));
        Assert.Throws<ArgumentException>(() => Util.ParseEnum<DayOfWeek>("Someday"));
    }

    [Fact]
    public void A_program_gives_its_output_and_its_failures_are_only_logged() => Sandbox.Run(sim =>
    {
        Assert.Matches(@"^\d+\.", Util.Run("dotnet", "--version"));
        // Silenced, so the missing program must leave no entry for the check that follows.
        Assert.Null(Util.Run("no-such-program", silence: true));
        Assert.Empty(sim.Log.Errors);

        Util.Run("no-such-program");
        // Here the program does start and then fails, a different case from one that cannot be
        // found; each must log an error that names its target.
        Util.Run("dotnet", "exec no-such-library.dll");
        Assert.Equal(2, sim.Log.Errors.Count(error => error.Contains("no-such-")));
    });

    [Fact]
    public void A_visit_of_a_dictionary_ends_at_the_first_refusal()
    {
        List<int> visited = [];
        new SortedList<int, bool> { [1] = true, [2] = false, [3] = true }.ForEach(pair =>
        {
            // Added before the answer is given, so the refused key 2 is in the list while 3 is
            // never reached.
            visited.Add(pair.Key);
            return pair.Value;
        });
        Assert.Equal([1, 2], visited);
    }

    [Fact]
    public void Objects_know_whether_they_are_in_a_scene_or_destroyed() => Sandbox.Run(_ =>
    {
        // One object is in the scene but inactive, one was never added and one is about to be
        // destroyed.
        var (hidden, template, dead) = (Scenes.Add(Box().Hidden()), Box(), Scenes.Add(Box()));
        dead.DestroyNow();
        SceneObject?[] objects = [hidden, template, dead, null];

        Assert.Equal([true, false, false, false], objects.Select(target => target.IsInScene()));
        Assert.Equal([true, false, false, false], objects.Select(OrlendExt.IsInScene));
        // Null does not count as destroyed, although it is not in a scene either.
        Assert.Equal([false, false, true, false], objects.Select(target => target.IsDestroyed()));
        Assert.False(hidden.Active);
        Assert.Same(hidden.GetOrAddComponent<Button>(), hidden.GetOrAddComponent<Button>());
        // A destroyed object gets no new component.
        Assert.Null(dead.GetOrAddComponent<Button>());
    });

    [Fact]
    public void Listeners_of_one_kind_share_an_entry() => Sandbox.Run(sim =>
    {
        var (target, heard) = (Scenes.Add(Box().With(new Canvas())), "");
        // The two overloads, one without and one with the pointer, must end up in the same entry
        // and be called in the order they were added.
        OrlendExt.AddEventTriggerListener(target, PointerEventKind.Click, () => heard += "click ");
        OrlendExt.AddEventTriggerListener(target, PointerEventKind.Click, pointer => heard += pointer.Position.X);

        sim.Touch(new Vector2(7, 7));

        Assert.Equal(("click 7", 1), (heard, target.Get<EventTrigger>()!.Entries.Count));
    });

    [Fact]
    public void Layers_are_culled_by_name_and_a_component_waits_for_a_camera_that_clears() => Sandbox.Run(sim =>
    {
        var host = Scenes.Add(Box());
        // The mask starts with its top bit set, to show that switching a layer on leaves the
        // others alone.
        var camera = host.Add(new Camera { Background = null, CullingMask = 1 << 31 });
        camera.LayerCullingToggle("UI", isOn: true);
        // An unknown layer name must not alter the mask: what remains is the top bit plus the 2
        // that UI added.
        camera.LayerCullingShow("no layer");
        Assert.Equal((1 << 31 | 2, true, false),
            (camera.CullingMask, camera.LayerCullingIncludes("UI"), camera.LayerCullingIncludes(1 << 31)));

        var overlay = host.Add<Image>();
        // The camera on this object has no background, so the image stays off through three steps.
        // It comes on a step after a camera with default settings is added.
        overlay.DisabledUntilBackgroundClear();
        sim.Step(3);
        Assert.False(overlay.Enabled);
        host.Add<Camera>();
        sim.Step();
        Assert.True(overlay.Enabled);
    });
}
