namespace Tunora.Engine;

/// <summary>Equal cells, filled row by row. A last row that is not full follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    // A grid that hugs its cells must find room for them again, whatever the rounding on the way.
    const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set => Reshape(ref field, value); }

    /// <summary>Cells to a row; 0 for as many as fit.</summary>
    public int Columns { get; set => Reshape(ref field, value); }

    internal override Vector2 Measure(Vector2 room, Axes loose)
    {
        var count = Object.Children.Count(child => child.InFlow);
        var columns = ColumnsIn(room, count);
        return Block(Math.Min(columns, count), (count + columns - 1) / columns);
    }

    internal override void Arrange(Vector2 origin, Vector2 room)
    {
        var cells = Object.Children.Where(child => child.InFlow).ToArray();
        var top = (room.Y - Measure(room, Axes.None).Y) * Alignment.Y;
        foreach (var row in cells.Chunk(ColumnsIn(room, cells.Length)))
        {
            var left = (room.X - Block(row.Length, 1).X) * Alignment.X;
            for (var i = 0; i < row.Length; i++)
                row[i].PlaceIn(origin + new Vector2(left + i * (CellSize.X + Spacing), top), CellSize);
            top += CellSize.Y + Spacing;
        }
    }

    int ColumnsIn(Vector2 room, int count) =>
        Columns > 0 ? Columns : (int)Math.Clamp((room.X + Spacing + Tolerance) / (CellSize.X + Spacing), 1, Math.Max(1, count));

    Vector2 Block(int columns, int rows) =>
        Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * (CellSize + new Vector2(Spacing)) - new Vector2(Spacing));
}
