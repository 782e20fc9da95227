using System.Runtime.InteropServices;

namespace Tunora.Engine;

/// <summary>The areas of the surface that must be drawn again, as a few rectangles that do not overlap.</summary>
sealed class Damage
{
    const int MostAreas = 16;

    readonly List<SKRectI> areas = [];

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(areas);

    public void Clear() => areas.Clear();

    public void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0) return;

        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (!areas[i].IntersectsWith(area) && areas.Count < MostAreas) continue;
            area = SKRectI.Union(area, areas[i]);
            areas.RemoveAt(i);
            i = areas.Count; // The larger area may reach ones that were passed over.
        }
        areas.Add(area);
    }
}
