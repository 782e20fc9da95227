namespace Tunora.Look;

/// <summary>How a category of music is pictured: an icon on a record, on a colour of its own.</summary>
public static class CategoryArt
{
    static readonly Color[] Colors =
        [.. new[] { 0xFF6B6B, 0x3DB8F5, 0xA08FFF, 0xFF8FB8, 0x2FD6A3, 0xFFA14A, 0x67CF6B }.Select(Color.Hex)];

    /// <summary>The colours go round in the order of the section table, so that neighbours differ.</summary>
    public static Color ColorOf(string categoryId)
    {
        var place = SectionTable.Dict.Keys.TakeWhile(id => id != categoryId).Count();

        // Whichever event is on stands just before the first category.
        return Colors[categoryId.Contains(Constants.Key_Event) ? 1 + place % (Colors.Length - 1) : place % Colors.Length];
    }

    /// <summary>A plain note for a category without an icon.</summary>
    public static Sprite? IconOf(string iconPath) => OwnIconOf(iconPath) ?? Kit.IconSprite("music-note");

    public static Sprite? OwnIconOf(string iconPath) =>
        iconPath is "" ? null : Resources.Load<Sprite>(string.Format(Constants.CategoryIconPath, iconPath));

    /// <summary>A darker and richer shade of a category's colour, for the record that lies on it.</summary>
    public static Color Deepened(Color color) => new(Deep(color.R), Deep(color.G), Deep(color.B));

    /// <summary>A record with an icon for its label; its first image is the record.</summary>
    public static SceneObject Disc(float size, out Image icon) =>
        Kit.Pill(Theme.Night.Faded(0.3f),
                Kit.Outline(Theme.Cream.Faded(0.3f), size / 100).Inset(size * 0.08f),
                Kit.Icon("music-note", size * 0.58f).Out(out icon))
            .Sized(size);

    static float Deep(float channel) => 0.8f * MathF.Pow(channel, 1.4f);
}
