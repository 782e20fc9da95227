static class Notice
{
    /// <summary>Hides the page behind a picture and a few words.</summary>
    public static SceneObject Cover(string picture, string title, string description, params SceneObject?[] below) =>
        Box(Sky().Set<Image>(sky => sky.BlocksPointer = true),
            Page(Column(Sizes.Gap, [Picture(picture).Tall(300), Words(title, description), .. below])));

    // On a panel, because they lie across the bright horizon.
    static SceneObject Words(string title, string description) =>
        Panel(Column(Sizes.Gap / 2, Title(title), Body(description).Wrapped().Tinted(Theme.Peach)))
            .Sized(Sizes.Dialog + 2 * Sizes.Gap, Extent.Hug);
}
