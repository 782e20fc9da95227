/*
 * Runs the screen helpers on a simulated device: resolution changes, fades, solid frames, scene
 * loads, layout sizing and placement in pixels. Each test body runs inside Sandbox.Run and moves
 * time on itself, by frames with Step or by seconds with Run. The darkness tests put up a
 * WhitePage and read one pixel of it through Brightness, so 255 means uncovered and 0 fully
 * covered. The layout tests compare sizes and bounds with sums worked out from the boxes they
 * build.
 */
using Corvex;
using SkiaSharp;

namespace Tunora.Game.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void A_lower_resolution_lowers_the_logical_density_and_is_announced_once() => Sandbox.Run(sim =>
    {
        sim.Display.Dpi = 1;
        Assert.Equal(132, Screen.logicalDpi, 0.01f);
        var announced = 0;
        Screen.onSetResolution += () => announced++;

        // The width goes from 1250 to 625, half as many pixels over the same panel, so the density
        // must halve too: 132 * 625 / 1250 = 66. The physical size stays as it was.
        Screen.SetResolution(625, 417, fullscreen: false);
        sim.Step(3);

        Assert.Equal((1, 625, 1250, 834), (announced, Screen.width, Screen.physicalWidth, Screen.physicalHeight));
        Assert.Equal(66, Screen.logicalDpi, 0.01f);
    });

    [Fact]
    public void A_fade_covers_every_page_in_real_time_and_leaves_nothing_behind() => Sandbox.Run(sim =>
    {
        Scenes.Add(WhitePage());
        // With game time frozen, the fade can only progress on real time.
        Time.Scale = 0;
        List<float> called = [];
        Util.Fade(duration: 0.5f, wait: 1, fadedOut: () => called.Add(Time.Real), fadedIn: () => called.Add(Time.Real));

        sim.Run(0.25);
        // Halfway through a fade of 0.5 s a white pixel is near 128; the range leaves room for the
        // length of a frame.
        Assert.InRange(Brightness(sim), 110, 145);
        sim.Run(1);
        Assert.Equal(0, Brightness(sim));
        sim.Run(1);
        Assert.Equal(255, Brightness(sim));
        // The fade out ends at 0.5 s, and the wait of 1 s plus the fade in of 0.5 s end at 2 s.
        // Rounding down to tenths absorbs the frame by which a callback may come late.
        Assert.Equal([0.5, 2], called.Select(time => Math.Floor(time * 10) / 10));
        Assert.Null(Scenes.Find("Fade"));
    });

    [Theory, InlineData(0), InlineData(3)]
    public void A_solid_colour_is_drawn_on_so_many_frames(int frames) => Sandbox.Run(sim =>
    {
        Scenes.Add(WhitePage());
        sim.Display.Drawing = true;
        Util.DrawSolidColor(frames: frames);

        // Count drives the stepping: each of the five items advances one frame and then reads it.
        // Five is more than the largest case, so a colour that stayed too long would be counted.
        var dark = Enumerable.Range(0, 5).Count(_ =>
        {
            sim.Step();
            using var pixels = sim.Display.Surface!.PeekPixels();
            return pixels.GetPixelColor(5, 5) == SKColors.Black;
        });

        Assert.Equal(frames, dark);
    });

    [Fact]
    public void A_scene_is_loaded_in_the_dark_and_an_unknown_one_is_refused() => Sandbox.Run(sim =>
    {
        Scenes.Register("Next", () => [WhitePage()]);
        // Both refusals log an error without throwing, and the valid load below still has to work
        // after them.
        Util.LoadSceneWithFading(-1);
        Util.LoadSceneWithFading("Nowhere");
        Assert.Equal(["Scene index -1 out of range", "Scene \"Nowhere\" not found"], sim.Log.Errors);

        Util.LoadSceneWithFading(Scenes.Names.Count - 1);
        // The run stops on the frame where the scene changes, which must be fully black; the fade
        // in comes after that.
        sim.RunUntil(() => Scenes.Current == "Next", within: 0.6);
        Assert.Equal(0, Brightness(sim));
        sim.Run(0.7);
        Assert.Equal(255, Brightness(sim));
    });

    [Fact]
    public void Rows_and_labels_are_sized_to_what_they_hold() => Sandbox.Run(_ =>
    {
        TableHelper.LoadAllTables();
        var row =
            Row(5, Box().Wide(10), Box().Wide(20), Box().Wide(99).Hidden(), Box().Wide(30)).Padded(new Insets(Left: 2, Right: 3));
        var label = new MyTextPro();
        Scenes.Add(Box(row, Box(Box().With(label))).With(new Canvas()));

        Helpers.ResizeLayoutGroup(row.Get<LayoutGroup>()!);
        // 10 + 20 + 30 for the visible boxes, two gaps of 5 and a padding of 2 + 3 make 75. The
        // hidden box adds neither its 99 nor a gap.
        Assert.Equal(new Vector2(75, 834), row.Size);
        Helpers.ResizeRoot(row);
        // ResizeRoot counts the visible children alone, without gaps or padding: 10 + 20 + 30.
        Assert.Equal(60, row.Size.X);

        label.UIString = "IDs_Button_Back";
        Assert.InRange(Helpers.ResizeFontRectTransformWithParent(label), 50, 100);
        Assert.Equal(label.PreferredWidth, label.Object.Parent!.Size.X);
        // The minimum of 640 exceeds the text's own width and wins. The tuple is evaluated from
        // left to right, so the size is read after the call has changed it.
        Assert.Equal((640, 640), (Helpers.ResizeFontRectTransform_CheckMiniWidth(label, 640), label.Object.Size.X));
    });

    [Fact]
    public void Things_are_found_and_placed_in_pixels_on_a_scaled_canvas() => Sandbox.Run(sim =>
    {
        var (target, marker, canvas) =
            (Solid().Sized(20).At(Align.TopLeft, 40, 40), Solid().Sized(10), new Canvas { ReferenceSize = new(625, 417) });
        var camera = Scenes.Add(Box(target, marker, Solid()).With(canvas)).Add<Camera>();
        // A reference of 625 on a display 1250 wide doubles each unit: 40 becomes 80, and a side
        // of 20 becomes 40 pixels.
        Assert.Equal(new SKRect(80, 80, 120, 120), Util.GetMaxBounds(target));

        UIPosition.UIToWorldPos(canvas.Object, camera, target, marker, diffPosX: 5);
        // The target's centre is at (100, 100). The offset of 5 units adds 10 pixels, and the
        // marker is 20 pixels wide, so it spans 100 to 120 across and 90 to 110 down.
        Assert.Equal(new SKRectI(100, 90, 120, 110), SKRectI.Round(Util.GetMaxBounds(marker)));

        sim.Point(PointerPhase.Move, new(500, 300));
        sim.Step();
        UIPosition.SetUIToMouthPos(marker, canvas);
        Assert.Equal(new SKRect(490, 290, 510, 310), Util.GetMaxBounds(marker));
        Assert.Equal((true, false), (Helpers.IsPointerOverUIObject(marker), Helpers.IsPointerOverUIObject(target)));

        target.Position = new(-25, 0);
        var graphic = target.Get<Graphic>()!;
        // The two margins pin the threshold between 19 and 20 for a graphic moved out to the left.
        Assert.Equal((false, true), (graphic.IsVisibleFrom(camera, 19), graphic.IsVisibleFrom(camera, 20)));
        Assert.Equal((false, true), (new Vector2(0, 9).IsVisibleFrom(camera), new Vector2(1, 9).IsVisibleFrom(camera)));
    });

    static SceneObject Solid() => Box().With(new Image { Sprite = RoundedBox.Square, BlocksPointer = true });

    /// <summary>
    /// The high sorting order makes the page hard to cover: a fade has to sort above 1000 to darken
    /// it.
    /// </summary>
    static SceneObject WhitePage() => Solid().With(new Canvas { SortingOrder = 1000 });

    static int Brightness(Device sim)
    {
        using var picture = sim.Capture();
        return picture.GetPixel(5, 5).Red;
    }
}
