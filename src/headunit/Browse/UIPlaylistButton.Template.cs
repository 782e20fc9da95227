public sealed partial class UIPlaylistButton
{
    /// <summary>
    /// The cover's side is also the picture height passed to Build. With a Border of 20 on either
    /// side the tile is 480 + 40 = 520 wide, before any scaling.
    /// </summary>
    const float CoverSide = 480, Mark = 84;

    /// <summary>
    /// ImageDefault, the coloured plate with the record, stands in for the cover until LoadCover
    /// has a texture for ImageCover and switches the plate off.
    /// </summary>
    readonly Image ImageCover, ImageDefault, imageRecord;
    /// <summary>
    /// All five are built hidden. Init decides on the lock, the new badge and the locale badge;
    /// IsBookmarkMode decides on the two heart keys.
    /// </summary>
    readonly SceneObject ImageLock, ImageNew, ImageLocale, BtnFavorite, BtnRemoveFavorite;
    readonly Label TextTitle, textLock;

    /// <summary>
    /// The later layers of the picture lie over the earlier ones, so the lock's shade covers the
    /// artwork and the badges stay on top of both. The heart keys are passed as Build's extra
    /// controls, over the tile's own key, so that a touch there edits the favourites and does not
    /// choose the playlist.
    /// </summary>
    public UIPlaylistButton(
        PageButtonMap add = PageButtonMap.UIPlaylistSelect_Button_Add,
        PageButtonMap remove = PageButtonMap.UIPlaylistSelect_Button_Remove)
        : base(horizontalScale) =>
        Build(new(CoverSide + 2 * Border, 740), CoverSide,
            Box(Plate(Theme.Violet, PictureRadius, CategoryArt.Disc(340, out _).Out(out imageRecord)).Out(out ImageDefault),
                Picture(fit: ImageFit.Cover).With(new Clip { CornerRadius = PictureRadius }).Out(out ImageCover),
                Plate(Theme.Night.Faded(0.74f), PictureRadius,
                        Column(Border, Icon("lock", 150), Lettering(46, Font.ExtraBold).Wrapped().Out(out textLock))
                            .Inset(Border / 2))
                    .Named("Lock").Hidden().Out(out ImageLock),
                Pill(Theme.Gold,
                    Lettering(44, Font.Black, "IDs_Generic_New").Tinted(Theme.Ink).Wide(Extent.Hug).Inset((Border * 1.5f, 0)))
                    .Sized(Extent.Hug, Mark * 0.9f).At(Align.TopLeft, Border, Border).Hidden().Out(out ImageNew),
                Pill(Theme.Night, Icon("translate", Mark * 0.6f))
                    .Named("Locale").Sized(Mark).At(Align.BottomLeft, Border, -Border).Hidden().Out(out ImageLocale)),
            Lettering(50, Font.ExtraBold).Out(out TextTitle),
            HeartKey("heart-outline", Theme.Cream, Theme.Wrong, OnClick_AddFavorite).Named("AddFavorite").Remote(add)
                .Out(out BtnFavorite),
            HeartKey("heart", Theme.Wrong, Theme.Cream, OnClick_RemoveFavorite).Named("RemoveFavorite").Remote(remove)
                .Out(out BtnRemoveFavorite));

    // It spans the tile, so that a near miss of the heart does not start a game.
    static SceneObject HeartKey(string icon, Color disc, Color ink, Action onClick) =>
        Box(Pill(disc, Outline(Theme.Cream, 8), Icon(icon, Mark).Tinted(ink)).Sized(Mark * 1.7f)
            .At(Align.TopRight, -Border * 1.6f, Border * 1.6f))
            .With(ButtonFor(onClick)).Clicking().Hidden();
}
