static class Notice
{
    /// <summary>Hides the page behind a picture and a few words.</summary>
    public static SceneObject Cover(string picture, string title, string description, params SceneObject?[] below) =>
        Box(Sky().Set<Image>(sky => sky.BlocksPointer = true),
            Page(Column(Sizes.Gap, [Picture(picture).Tall(300), Title(title), Body(description).Wrapped().Wide(Sizes.Dialog).Tinted(Theme.Peach), .. below])));
}
