static class Brand
{
    /// <summary>The logo, at the place it has on the splash, start and home pages.</summary>
    public static SceneObject Masthead(SceneObject? below = null) =>
        Column(Sizes.Gap / 2, Logo().Tall(GameApp.IsVerticalLayout ? 200 : 136), below)
            .Tall(Extent.Hug).At(Align.Top, y: GameApp.IsVerticalLayout ? 170 : 84);
}
