namespace Tunora.Engine;

/// <summary>
/// A text set in a box: shaped, wrapped, fitted and aligned. The work is done on first use and again only after a
/// change, so asking or drawing every frame allocates nothing.
/// </summary>
public sealed class TextLayout(string text, TextFormat format) : IDisposable
{
    const float SmallestSize = 1;

    /// <summary>Fitted sizes are multiples of this, so that labels share Skia's rendered glyphs.</summary>
    const float SizeStep = 0.25f;

    /// <summary>A box made from the text's own measure must hold it, whatever the rounding on the way.</summary>
    const float Tolerance = 0.05f;

    /// <summary>How far accents, tails and slanted letters reach out of their lines, in ems.</summary>
    const float Overhang = 0.4f;

    static readonly List<TextLine> TrialLines = [];

    readonly List<TextLine> lines = [];
    readonly GlyphBatch glyphs = new();
    ShapedText? shaped;
    float[] lefts = [];
    float fittedSize;
    SKRect bounds;
    bool isFitted, isPlaced;

    public string Text
    {
        get;
        set
        {
            if (field != value) (field, shaped) = (value, null);
        }
    } = text;

    public TextFormat Format
    {
        get;
        set
        {
            if (field != value) (field, shaped) = (value, null);
        }
    } = format;

    /// <summary>The room for the text. An axis of 0 sets no limit: there the text is aligned about a point.</summary>
    public Vector2 Box
    {
        get;
        set
        {
            if (field != value) (field, isFitted) = (value, false);
        }
    }

    /// <summary>The text without its markup.</summary>
    public string PlainText => Format.RichText ? Shaped.Text : Text;

    /// <summary>Whether its first paragraph runs from right to left.</summary>
    public bool IsRightToLeft => Shaped.Clusters is [{ InRightToLeftParagraph: true }, ..];

    /// <summary>The font size at which the text is drawn.</summary>
    public float FittedSize
    {
        get
        {
            Fit();
            return fittedSize;
        }
    }

    /// <summary>What drawing may touch, from the top left corner of the box.</summary>
    public SKRect Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    /// <summary>The characters of each line in the order they are seen, from left to right.</summary>
    public IReadOnlyList<string> VisibleLines
    {
        get
        {
            Fit();
            return [.. lines.Select(line => string.Concat(LeftToRight(line).Select(TextOf)))];
        }
    }

    ShapedText Shaped
    {
        get
        {
            if (shaped?.Han == Font.PreferredHan) return shaped;

            isFitted = false;
            return shaped = ShapedText.Of(Text, Format.Font, Format.RichText ? Format.Size : null);
        }
    }

    /// <summary>The room that the text takes at its full size, wrapped to <paramref name="width"/> if the format wraps.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        Break(Format.Size, width, TrialLines);
        return Extent(TrialLines) * Format.Size;
    }

    /// <summary>Draws the text in its box, whose top left corner is at <paramref name="origin"/>.</summary>
    public void Draw(SKCanvas canvas, Vector2 origin, SKColor color)
    {
        Place();
        glyphs.Draw(canvas, origin, color);
    }

    /// <summary>In a text of one line, how far from the left of the box a caret stands before this character.</summary>
    public float CaretOffset(int index)
    {
        Place();
        var clusters = Shaped.Clusters;
        if (clusters.Length == 0) return Box.X * Format.Alignment.X;

        var i = 0;
        while (i + 1 < clusters.Length && clusters[i + 1].Index < index) i++;
        var atRightEdge = index > 0 != clusters[i].IsRightToLeft;
        return lefts[i] + (atRightEdge ? clusters[i].Advance * fittedSize : 0);
    }

    /// <summary>The link whose characters lie at this point of the box.</summary>
    public TextLink? LinkAt(Vector2 point)
    {
        Place();
        var top = Corner(Extent(lines) * fittedSize).Y;
        foreach (var line in lines)
        {
            var height = HeightOf(line) * fittedSize;
            for (var i = line.Start; i < line.End; i++)
                if (SKRect.Create(lefts[i], top, Shaped.Clusters[i].Advance * fittedSize, height).Contains(point.X, point.Y))
                    return Shaped.Clusters[i].Style.Link;
            top += height;
        }
        return null;
    }

    /// <summary>Frees the glyphs. The layout can still be used, and then makes them anew.</summary>
    public void Dispose()
    {
        glyphs.Clear();
        isPlaced = false;
    }

    static float Limit(float room) => room > 0 ? room + Tolerance : float.PositiveInfinity;

    bool Break(float size, float width, List<TextLine> into) =>
        LineBreaker.Break(Shaped.Clusters, Format.Wrap ? Limit(width) / size : float.PositiveInfinity, into);

    void Fit()
    {
        _ = Shaped;
        if (isFitted) return;

        fittedSize = Format.AutoSize ? BestSize() : Format.Size;
        Break(fittedSize, Box.X, lines);
        (isFitted, isPlaced) = (true, false);
    }

    float BestSize()
    {
        if (Fits(Format.Size, splitWords: false)) return Format.Size;

        var minimum = MathF.Min(MathF.Max(Format.MinSize, SmallestSize), Format.Size);
        return Fits(minimum, splitWords: false)
            ? LargestThatFits(minimum, Format.Size, splitWords: false)
            : LargestThatFits(SmallestSize, minimum, splitWords: true);
    }

    float LargestThatFits(float smallest, float largest, bool splitWords)
    {
        var (low, high) = ((int)(smallest / SizeStep), (int)(largest / SizeStep));
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (Fits(middle * SizeStep, splitWords)) low = middle;
            else high = middle - 1;
        }

        return MathF.Max(smallest, low * SizeStep);
    }

    bool Fits(float size, bool splitWords)
    {
        if (!Break(size, Box.X, TrialLines) && !splitWords) return false;

        var extent = Extent(TrialLines);
        return extent.X * size <= Limit(Box.X) && (extent.Y - Leading) * size <= Limit(Box.Y);
    }

    /// <summary>The air above the first line and below the last, in ems, which a tight box may do without.</summary>
    float Leading => Shaped.LineHeight - 1;

    float HeightOf(TextLine line) => line.Scale * Shaped.LineHeight;

    Vector2 Extent(List<TextLine> block)
    {
        var extent = Vector2.Zero;
        foreach (var line in block) extent = new(MathF.Max(extent.X, line.Width), extent.Y + HeightOf(line));
        return extent;
    }

    void Place()
    {
        Fit();
        if (isPlaced) return;

        glyphs.Clear();
        if (lefts.Length < Shaped.Clusters.Length) lefts = new float[Shaped.Clusters.Length];

        var block = Extent(lines) * fittedSize;
        var corner = Corner(block);
        var top = corner.Y;
        foreach (var line in lines)
        {
            // The block stays where the page put it, but the lines of a right-to-left paragraph start from its other side.
            var mirrored = line.End > line.Start && Shaped.Clusters[line.Start].InRightToLeftParagraph;
            var x = corner.X + (block.X - line.Width * fittedSize) * (mirrored ? 1 - Format.Alignment.X : Format.Alignment.X);
            foreach (var i in LeftToRight(line))
            {
                lefts[i] = x;
                x += Shaped.Clusters[i].Advance * fittedSize;
            }

            // Capitals sit in the middle of the line, which is where the eye looks for it.
            var baseline = top + (HeightOf(line) + Shaped.CapHeight * line.Scale) / 2 * fittedSize;
            glyphs.Add(Shaped, line, lefts, baseline, fittedSize);
            top += HeightOf(line) * fittedSize;
        }

        var overhang = Overhang * fittedSize * lines.Max(line => line.Scale);
        bounds = SKRect.Inflate(SKRect.Create(corner.X, corner.Y, block.X, block.Y), overhang, overhang);
        isPlaced = true;
    }

    Vector2 Corner(Vector2 block)
    {
        var spare = Box - block;
        var isTight = spare.Y < 0 && -spare.Y <= Leading * fittedSize + Tolerance;
        return spare * (isTight ? Format.Alignment with { Y = 0.5f } : Format.Alignment);
    }

    IEnumerable<int> LeftToRight(TextLine line) =>
        Bidi.VisualOrder(Shaped.Clusters.AsSpan(line.Start..line.End)).Select(i => line.Start + i);

    string TextOf(int cluster) => Shaped.Text[Shaped.Clusters[cluster].Index..EndOf(cluster)];

    int EndOf(int cluster) => cluster + 1 < Shaped.Clusters.Length ? Shaped.Clusters[cluster + 1].Index : Shaped.Text.Length;
}
