/*
 * Lays the children in flow one after another along its axis, with Spacing between them. Measure
 * and Arrange both begin with SizeChildren, which refills the list that Length and the loops then
 * read, so Arrange works out the sizes anew for the room it is given. Slot is the room that a
 * child takes, margins included.
 */
namespace Tunora.Engine;

/// <summary>A row or a column. Across the line, each child sits at its own anchor.</summary>
public sealed class LineLayout(Axis axis) : LayoutGroup
{
    readonly List<(SceneObject Child, Vector2 Size)> line = [];

    public Axis Axis => axis;

    /// <summary>
    /// Whether a scaled child takes the room of its scaled size. Off, a child can pulse without jostling the others.
    /// </summary>
    public bool CountsScale { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Vector2 components go by number: a row runs along 0, which is X, and has 1 across it; a
    /// column is the reverse.
    /// </summary>
    int Along => (int)axis;
    int Across => 1 - Along;

    internal override Vector2 Measure(Vector2 room, Axes loose)
    {
        SizeChildren(room, loose);
        var whole = Vector2.Zero;
        whole[Along] = Length();
        foreach (var (child, size) in line) whole[Across] = Math.Max(whole[Across], Slot(child, size)[Across]);
        return whole;
    }

    internal override void Arrange(Vector2 origin, Vector2 room)
    {
        SizeChildren(room, Axes.None);
        var cursor = (room[Along] - Length()) * Alignment[Along];
        foreach (var (child, size) in line)
        {
            var slot = Slot(child, size);
            var corner = (room - slot) * child.Anchor;
            corner[Along] = cursor;
            // Place gets the unscaled size, so a child that shrinks about its pivot is shifted to
            // bring its scaled edge to the slot: size 100, pivot 0.5 and scale 0.5 give 25.
            var shrinkage = size * child.Pivot * (Vector2.One - ScaleOf(child));
            child.Place(origin + corner + child.Margin.Start - shrinkage, size);
            cursor += slot[Along] + Spacing;
        }
    }

    void SizeChildren(Vector2 room, Axes loose)
    {
        float weights = 0, shrinkable = 0;
        line.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not { InFlow: true } child) continue;
            var weight = loose.Has(axis) ? 0 : ExtentOf(child).Weight;
            var size = weight > 0 ? Vector2.Zero : child.Measure(room - child.Margin.Size, loose);
            weights += weight;
            if (ExtentOf(child).Shrinks) shrinkable += size[Along];
            line.Add((child, size));
        }

        // Children with a weight still count as zero here, so in 300 units with a gap of 10, a
        // fixed 80 leaves 210 to a Fill. Two hugging children of 80 and 40 in 100 units without a
        // gap leave -20, and each is measured again at 1 - 20 / 120, or 5/6, of its length.
        var spare = room[Along] - Length();
        for (var i = 0; i < line.Count; i++)
        {
            var (child, size) = line[i];
            if (weights > 0 && ExtentOf(child).Weight > 0)
                line[i] = (child, MeasureIn(child, Math.Max(0, spare) / weights, room, loose));
            else if (spare < 0 && shrinkable > 0 && ExtentOf(child).Shrinks)
                line[i] = (child, MeasureIn(child, size[Along] * Math.Max(0, 1 + spare / shrinkable), room, loose));
        }
    }

    Vector2 MeasureIn(SceneObject child, float length, Vector2 room, Axes loose)
    {
        room -= child.Margin.Size;
        room[Along] = length;
        return child.Measure(room, loose);
    }

    float Length()
    {
        var length = Spacing * Math.Max(0, line.Count - 1);
        foreach (var (child, size) in line) length += Slot(child, size)[Along];
        return length;
    }

    Extent ExtentOf(SceneObject child) => axis == Axis.Horizontal ? child.Width : child.Height;

    Vector2 ScaleOf(SceneObject child) => CountsScale ? child.Scale : Vector2.One;

    Vector2 Slot(SceneObject child, Vector2 size) => size * ScaleOf(child) + child.Margin.Size;
}
