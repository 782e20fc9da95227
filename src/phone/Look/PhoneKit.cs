namespace CTR;

/// <summary>The pieces that several of the phone's pages share.</summary>
static class PhoneKit
{
    /// <summary>A page in front of the sun and the road.</summary>
    public static SceneObject RoadPage(params IEnumerable<SceneObject?> children) =>
        Box(Sky(Constants.DefaultBGSpritePath), Page(children));

    public static SceneObject Masthead(float top) =>
        Column(0, Logo().Sized(320, 85), Tagline())
            .Tall(Extent.Hug).At(Align.Top, 0, top);

    /// <summary>The room under a page's header.</summary>
    public static SceneObject UnderHeader(params IEnumerable<SceneObject?> children) =>
        Column(Sizes.Gap, children).Inset(new(Top: Sizes.RoundKey + Sizes.Gap));

    /// <summary>A heading and a sentence on a panel.</summary>
    public static SceneObject Notice(params IEnumerable<SceneObject?> children) =>
        Panel(Column(Sizes.Gap / 2, children)).Padded(Sizes.Edge).Tall(Extent.Hug);

    /// <summary>A small key, for what is seldom needed.</summary>
    public static SceneObject QuietKey(string id, string icon, Action onClick) =>
        Box(Pill(Theme.Plum, Row(8, Icon(icon, 20), Text(16, Font.ExtraBold, id).Wide(Extent.Hug))).Padded((18, 0)))
            .Sized(Extent.Hug, 44).Pressable(ButtonFor(onClick));

    /// <summary>Shows the picture if there is one, and otherwise keeps what it has.</summary>
    public static bool Show(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite ?? image.Sprite;
        return sprite is not null;
    }

    public static bool ShowCharacter(this Image image, int characterId) => image.Show(Cast.PortraitOf(characterId));

    public static void ShowCategory(this Image image, string? categoryId) =>
        image.Show(CategoryArt.OwnIconOf(SectionTable.CategoryIconDict.GetValueOrDefault(categoryId ?? "", "")));
}
