using System.Runtime.InteropServices;

namespace Tunora.Engine;

/// <summary>Glyphs in their final places, kept in the form that Skia draws fastest.</summary>
sealed class GlyphBatch
{
    static readonly SKPaint Paint = new() { IsAntialias = true };
    static readonly SKTextBlobBuilder Builder = new();
    static readonly List<ushort> Ids = [];
    static readonly List<SKPoint> Places = [];

    readonly List<(SKTextBlob Blob, SKColor? Color)> runs = [];

    /// <summary>Adds one line's clusters, each at its left edge in <paramref name="lefts"/>.</summary>
    public void Add(ShapedText text, TextLine line, ReadOnlySpan<float> lefts, float baseline, float size)
    {
        for (var i = line.Start; i < line.End; i++)
        {
            ref readonly var cluster = ref text.Clusters[i];
            foreach (var (id, offset) in CollectionsMarshal.AsSpan(text.Glyphs).Slice(cluster.FirstGlyph, cluster.GlyphCount))
            {
                Ids.Add(id);
                Places.Add(new Vector2(lefts[i], baseline) + offset * size);
            }

            if (i + 1 == line.End || !cluster.SharesRunWith(text.Clusters[i + 1])) EndRun(cluster, size);
        }
    }

    /// <summary>Colours from markup take the place of <paramref name="color"/>, but still fade with it.</summary>
    public void Draw(SKCanvas canvas, Vector2 origin, SKColor color)
    {
        foreach (var run in runs)
        {
            Paint.Color = run.Color is { } own ? own.WithAlpha((byte)(own.Alpha * color.Alpha / 255)) : color;
            canvas.DrawText(run.Blob, origin.X, origin.Y, Paint);
        }
    }

    public void Clear()
    {
        foreach (var run in runs) run.Blob.Dispose();
        runs.Clear();
    }

    void EndRun(in Cluster last, float size)
    {
        if (Ids.Count == 0) return;

        var pen = last.Face.Pen(size * last.Scale, last.Style.Italic);
        Builder.AddPositionedRun(CollectionsMarshal.AsSpan(Ids), pen, CollectionsMarshal.AsSpan(Places));
        if (Builder.Build() is { } blob) runs.Add((blob, last.Style.Color));
        Ids.Clear();
        Places.Clear();
    }
}
