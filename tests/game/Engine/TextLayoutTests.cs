/*
 * Checks TextLayout directly, without labels: reading order, line breaking, shrinking, alignment,
 * markup, missing glyphs and allocations. Tests build a layout from text and a format, give it a
 * Box where lines or drawing matter, and then compare its visible lines, its measured width or its
 * pixels. Width, Seen, Picture and Ink do these readings; expected widths are measured in the same
 * font, so that the tests need no fixed font metrics.
 */
using SkiaSharp;

namespace Tunora.Game.Tests;

public sealed class TextLayoutTests
{
    const float Size = 20;

    static TextFormat Plain => new(Font.Bold, Size);
    static TextFormat Fitting => Plain with { AutoSize = true, MinSize = 10, Wrap = true };

    /// <summary>
    /// The base direction is not simply that of the first letter: "fox ABC DE" starts in Latin but
    /// runs right to left. Numbers such as 3/10 keep their own order, and each line of a text gets
    /// its own direction.
    /// </summary>
    [Fact]
    public void Mixed_directions_are_seen_in_reading_order() => Sandbox.Run(_ =>
    {
        // Capitals stand for Arabic letters, so that this table reads the same in every editor.
        (string Typed, string Seen)[] cases =
        [
            ("ABC DE!", "!ED CBA"),
            ("ABC 3/10 DE", "ED 3/10 CBA"),
            ("ABC car 25 DE.", ".ED car 25 CBA"),
            ("listen to ABC DE now", "listen to ED CBA now"),
            ("fox ABC DE", "ED CBA fox"),
            ("ABCDEF go (on)", "go (on) FEDCBA"),
            ("AB\nxy!", "BA|xy!"),
        ];
        // Maps capitals alone and leaves the rest as it is. It is applied to the expected text
        // too, so both sides are compared in the same letters.
        static string Arabic(string text) =>
            string.Concat(text.Select(c => char.IsAsciiLetterUpper(c) ? (char)(c - 'A' + 0x62A) : c));

        foreach (var (typed, seen) in cases) Assert.Equal(Arabic(seen), Seen(new TextLayout(Arabic(typed), Plain)));
    });

    [Fact]
    public void Arabic_letters_join_and_the_first_is_on_the_right() => Sandbox.Run(_ =>
    {
        var word = new TextLayout("سلسبيل", Plain with { Size = 60 }) { Box = new(300, 100) };
        using var picture = Picture(word);
        var ink = Ink(picture);

        // Joined letters leave no empty column between the first and the last ink.
        Assert.All(Enumerable.Range(ink.Left, ink.Width), x =>
            Assert.Contains(Enumerable.Range(0, picture.Height), y => picture.GetPixel(x, y).Alpha > 0));
        // Right to left, the caret before the first letter lies further right than the one after
        // it.
        Assert.True(word.CaretOffset(0) > word.CaretOffset(1));
    });

    /// <summary>
    /// The second text sets the width of the box. A question mark keeps the word before its space,
    /// a full stop may not begin a line nor an opening bracket end one, and a word is split only
    /// when it is too long for a line by itself.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("rock-steady", "rock-stea", "rock-|steady")]
    [InlineData("tu es là ?", "tu es là", "tu es|là ?")]
    [InlineData("a\r\n\nb", "wide enough", "a||b")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("音楽です。次", "音楽です", "音楽で|す。次")]
    [InlineData("音楽は「歌」", "音楽は「", "音楽は|「歌」")]
    [InlineData("노래 제목은", "노래 제목", "노래|제목은")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines) => Sandbox.Run(_ =>
    {
        var box = new Vector2(Width(asWideAs) + 1, 500);
        Assert.Equal(lines, Seen(new TextLayout(text, Plain with { Wrap = true }) { Box = box }));
    });

    [Fact]
    public void Text_shrinks_before_it_splits_a_word_and_below_its_minimum_before_it_overflows() => Sandbox.Run(_ =>
    {
        const string word = "Einstellungen";
        var layout = new TextLayout(word, Fitting) { Box = new(Width(word), Size) };
        Assert.Equal(Size, layout.FittedSize);

        // Three quarters of the width needs 20 * 0.75 = 15, which is above the minimum of 10, so
        // the word stays whole.
        layout.Box = new(Width(word) * 0.75f, 500);
        Assert.Equal((15, 1), (layout.FittedSize, layout.VisibleLines.Count));

        // This width would need size 8, so the text stops at its minimum of 10 and the word is
        // split in two.
        layout.Box = new(Width(word) * 0.4f, 500);
        Assert.Equal((10, 2), (layout.FittedSize, layout.VisibleLines.Count));

        // Without wrapping the word cannot be split, so the size goes below the minimum to 20 *
        // 0.4 = 8.
        layout.Format = Fitting with { Wrap = false };
        Assert.Equal((8, 1), (layout.FittedSize, layout.VisibleLines.Count));
    });

    [Theory, InlineData(0, 20), InlineData(0.5f, 20), InlineData(1, 20), InlineData(0.5f, 90)]
    public void Capitals_sit_in_the_middle_of_a_tight_or_centred_box(float alignment, int height) => Sandbox.Run(_ =>
    {
        using var picture =
            Picture(new TextLayout("HEH", Fitting with { Alignment = new(0.5f, alignment) }) { Box = new(100, height) });
        var ink = Ink(picture);
        // The space above the ink and the space below it may differ by one pixel at most.
        Assert.InRange(ink.Top - (height - ink.Bottom), -1, 1);
        Assert.InRange(ink.Left - (100 - ink.Right), -1, 1);
    });

    /// <summary>
    /// Tags may overlap instead of nesting. Unknown tags, bad values and closing tags without an
    /// opening one stay visible as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</b>c</i>", "abc")]
    [InlineData("<color=grey><size=8>a</size></color>", "a")]
    [InlineData("<b><</b> 3 <u>", "< 3 <u>")]
    [InlineData("<color=nope>a</color></b><size=NaN><color=#>", "<color=nope>a</color></b><size=NaN><color=#>")]
    public void Only_sound_tags_are_markup_and_only_when_asked(string text, string shown) => Sandbox.Run(_ =>
    {
        Assert.Equal(shown, Seen(new TextLayout(text, Plain with { RichText = true })));
        Assert.Equal(text, Seen(new TextLayout(text, Plain)));
    });

    [Fact]
    public void Markup_changes_size_weight_and_colour() => Sandbox.Run(_ =>
    {
        var rich = Plain with { RichText = true };
        Assert.Equal(2 * Width("word"), new TextLayout("<size=40>word</size>", rich).Measure().X, 0.01f);
        // The base font is already bold, so the tag has to pick a heavier and wider one.
        Assert.True(new TextLayout("<b>word</b>", rich).Measure().X > Width("word"));

        using var picture =
            Picture(new TextLayout("<color=#00ff0080>H<color=red>H</color></color>H", rich) { Box = new(60, 30) });
        // The inner colour replaces the outer one together with its alpha, and after both tags
        // close the colour passed to Draw is back.
        Assert.All([new SKColor(0, 255, 0, 128), SKColors.Red, SKColors.White], color => Assert.Contains(color, picture.Pixels));
    });

    [Fact]
    public void Characters_without_a_glyph_get_a_stand_in() => Sandbox.Run(_ =>
    {
        // The null, the unassigned and the invalid character must add no width between the
        // letters.
        Assert.Equal(Width("ab"), Width("a\0\U0010FFFF\uFFFE" + "b"), 0.5f);
        // Three separate Korean letters must combine into the one syllable.
        Assert.Equal(Width("한"), Width("\u1112\u1161\u11AB"));
        Assert.True(Width("สวัสดี") > 0);
        Assert.True(Font.Bold.HasGlyph("＿"));
    });

    [Fact]
    public void Any_title_stays_inside_its_box() => Sandbox.Run(_ =>
    {
        // Letters are picked by UTF-16 unit, so the two halves of the emoji also turn up alone,
        // next to joiners, direction marks and line breaks.
        const string alphabet = "aW  \n\t-()[]1/%<>عبَ،音。「한я\u0301\u200D\u200F\uD83D\uDE00\uFFFEש";
        var random = new Random(1);
        for (var round = 0; round < 300; round++)
        {
            var box = new Vector2(random.Next(60, 300), random.Next(30, 100));
            var layout =
                new TextLayout(random.GetString(alphabet, random.Next(40)), Fitting with { Wrap = round % 2 == 0 }) { Box = box };

            // The margin of 20 makes ink outside the box visible instead of cutting it off.
            // Strokes may pass the edge by half the font size, 10 pixels.
            var ink = Ink(Picture(layout, margin: 20));
            var allowed = SKRect.Inflate(SKRect.Create(20, 20, box.X, box.Y), Size / 2, Size / 2);
            Assert.True(ink.IsEmpty || allowed.Contains(ink), $"Round {round} drew {ink} for a box of {box}.");
        }
    });

    [Fact]
    public void Drawing_and_measuring_again_allocate_nothing() => Sandbox.Run(_ =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 100));
        var canvas = surface.Canvas;
        var layout = new TextLayout("", Plain) { Box = new(200, 100) };
        long Frame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            (layout.Text, layout.Format) = ("<b>Ode</b> 歓喜 فرح to joy", Fitting with { RichText = true });
            layout.Measure(100);
            layout.Draw(canvas, Vector2.Zero, SKColors.White);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frame may fill caches and buffers; the second sets, measures and draws the
        // same text and must allocate nothing on this thread.
        Frame();
        Assert.Equal(0, Frame());
    });

    static float Width(string text) => new TextLayout(text, Plain).Measure().X;

    static string Seen(TextLayout layout) => string.Join('|', layout.VisibleLines);

    /// <summary>
    /// The bitmap is the box plus the margin on each side, with the text moved in by that margin.
    /// The caller owns it.
    /// </summary>
    static SKBitmap Picture(TextLayout layout, int margin = 0)
    {
        var picture = new SKBitmap((int)layout.Box.X + 2 * margin, (int)layout.Box.Y + 2 * margin);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        layout.Draw(canvas, new Vector2(margin), SKColors.White);
        return picture;
    }

    static SKRectI Ink(SKBitmap picture)
    {
        // Pixels makes a new array on each call, so it is read once.
        var (pixels, width) = (picture.Pixels, picture.Width);
        // The threshold ignores faint smoothed edges. The indices run row by row, so the first and
        // last give the top and bottom, while left and right need a search; right and bottom are
        // exclusive.
        var inked = Enumerable.Range(0, pixels.Length).Where(i => pixels[i].Alpha > 64).ToList();
        return inked.Count == 0
            ? SKRectI.Empty
            : new(inked.Min(i => i % width), inked[0] / width, inked.Max(i => i % width) + 1, inked[^1] / width + 1);
    }
}
