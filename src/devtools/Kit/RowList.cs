/// <summary>A scrolling list with one selected row: what combo boxes, list boxes and the console's completions share.</summary>
sealed class RowList
{
    static readonly GuiStyle comboBoxStyle = new()
    {
        Alignment = Align.Left,
        Padding = new(0, 3, 6, 3),
        Normal = new(Grey(0.6f)),
        Hovered = new(Grey(0.8f)),
        Pressed = new(Grey(0.9f)),
    };

    public Vector2 scroll;

    /// <summary>Whether a key has moved the selection, which is then to be brought into view.</summary>
    public bool moved;

    public static float unitHeight =>
        MathF.Ceiling(Gui.Skin.Button.Measure("").Y) + (Application.Platform.Input.HasTouchScreen ? 5 : 0);

    /// <summary>How many of the wanted rows fit between a height and the bottom of the screen.</summary>
    public static int RowsThatFit(int wanted, float top) =>
        Math.Min(wanted, Math.Max(1, (int)((Gui.Screen.Bottom - top) / unitHeight)));

    /// <summary>The selection after a key; the arrows move it by a row and the page keys by <paramref name="rows"/>.</summary>
    public int Navigate(KeyCode key, int selected, int count, int rows)
    {
        var step = key switch
        {
            KeyCode.UpArrow => -1,
            KeyCode.DownArrow => 1,
            KeyCode.PageUp => -rows,
            KeyCode.PageDown => rows,
            _ => 0,
        };
        moved |= step != 0;
        return Math.Clamp(selected + step, 0, Math.Max(0, count - 1));
    }

    /// <summary>Returns the row that was pressed, if any.</summary>
    public int? Draw(IReadOnlyList<string> texts, int selected, int rows, Extent width)
    {
        var (rowHeight, pressed) = (unitHeight, (int?)null);
        if (moved && rows > 0 && Gui.IsRepaint)
            (scroll.Y, moved) = (Math.Clamp(scroll.Y, rowHeight * (selected + 1 - rows), rowHeight * selected), false);

        using var box = Gui.Column(Gui.Skin.Box, new(width, Extent.Hug));
        scroll = GUILayoutExt.BeginScrollView(scroll, GuiStyle.None, Gui.Skin.Scrollbar, new(Height: rowHeight * rows));
        foreach (var (index, text) in texts.Index())
        {
            var caption = index == selected ? $" <color=white>{text}</color> " : $" {text} ";
            var row = Gui.Reserve(new(Extent.Fill, rowHeight), comboBoxStyle, caption);
            if (index == selected) Gui.Fill(row, Color.White.Faded(0.15f));
            if (Gui.Button(row, caption, comboBoxStyle)) pressed = index;
        }
        GUILayoutExt.EndScrollView(true);
        return pressed;
    }

    static Color Grey(float level) => new(level, level, level);
}
