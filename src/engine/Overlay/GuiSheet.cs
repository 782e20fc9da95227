/*
 * Collects what the overlays draw, sorted by depth, and finds which pixels must be painted again.
 * Marks, solids and fields pile up until Clear. Painted outlives Clear, so that FindChanges can
 * compare the new marks with the set it saw last.
 */
namespace Tunora.Engine;

/// <summary>What the overlays drew in their last repaint, and where they take the pointer.</summary>
static class GuiSheet
{
    const string Path = "#Overlay";

    static readonly List<GuiMark> Marks = [], Painted = [];
    static readonly List<SKRect> Solids = [];

    /// <summary>The text fields, in the order that Tab visits them.</summary>
    public static OrderedDictionary<string, SKRect> Fields { get; } = [];

    public static bool IsBlank => Marks.Count + Solids.Count == 0;

    public static bool Covers(Vector2 pixel)
    {
        foreach (var solid in Solids)
            if (solid.Contains(pixel.X, pixel.Y)) return true;
        return false;
    }

    public static void Clear()
    {
        Marks.Clear();
        Solids.Clear();
        Fields.Clear();
    }

    /// <summary>Keeps the marks back to front.</summary>
    public static void Add(in GuiMark mark)
    {
        // Only nearer marks are passed over, so at equal depth the later one ends up on top: depth
        // 3 added to 5, 0, 0 gives 5, 3, 0, 0.
        var place = Marks.Count;
        while (place > 0 && Marks[place - 1].Depth < mark.Depth) place--;
        Marks.Insert(place, mark);
    }

    public static void AddSolid(SKRect pixels) => Solids.Add(pixels);

    public static bool DiffersFromDisplay() => !Marks.SequenceEqual(Painted);

    /// <summary>
    /// Compares by position, so a mark inserted in the middle also damages those it shifts. The old
    /// pixels count too, or what has gone would stay on the display.
    /// </summary>
    public static void FindChanges(Damage damage)
    {
        for (var i = 0; i < Math.Max(Marks.Count, Painted.Count); i++)
        {
            if (i < Marks.Count && i < Painted.Count && Marks[i] == Painted[i]) continue;
            if (i < Marks.Count) damage.Add(Marks[i].Pixels);
            if (i < Painted.Count) damage.Add(Painted[i].Pixels);
        }
        Painted.Clear();
        Painted.AddRange(Marks);
    }

    public static void Paint(SKCanvas canvas, SKRectI area)
    {
        foreach (var mark in Marks)
            if (mark.Pixels.IntersectsWith(area)) mark.Paint(canvas);
    }

    public static IEnumerable<ScreenElement> Read() =>
    [
        .. from mark in Marks
           where mark.Text is not null
           select new ScreenElement(Path, mark.Text?.Layout.PlainText, mark.Pixels,
               Covers(new(mark.Pixels.MidX, mark.Pixels.MidY))),
        .. from field in Fields
           where field.Value.Height > 0
           select new ScreenElement($"{Path}/{field.Key}", null, field.Value, Touchable: true),
    ];
}
