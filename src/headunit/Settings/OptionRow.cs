/// <summary>A line of the settings page.</summary>
static class OptionRow
{
    public const float IconSize = 44;

    /// <summary>The rows share the panel, however many are switched on.</summary>
    public static Extent Height => Extent.Fill.AtMost(104);

    public static SceneObject Of(string icon, string stringID, SceneObject control) =>
        Row(Sizes.Gap, Icon(icon, IconSize).Tinted(Theme.Gold), Text(32, Font.ExtraBold, stringID).Aligned(Align.Left), control)
            .Tall(Height);
}
