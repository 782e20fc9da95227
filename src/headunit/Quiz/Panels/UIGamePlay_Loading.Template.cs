public sealed partial class UIGamePlay_Loading
{
    public UIGamePlay_Loading()
    {
        // The artwork block scales with the sleeve. At 350 the record has size 329 and its centre
        // lies 126 to one side, while the sleeve's lies 115.5 to the other. The countdown is
        // centred on the record's side, at 248.5, which is why BeginCountdown hides the record
        // before it shows the digits.
        var (sleeve, gap) = GameApp.IsVerticalLayout ? (460f, Sizes.Gap * 2.5f) : (350f, Sizes.Gap * 1.1f);
        Column(gap,
                Column(0, Body().Tinted(Theme.Peach).Out(out textCategory), Title().Out(out textPlaylist))
                    .Tall(Extent.Hug).Inset((Sizes.RoundKey + Sizes.Gap, 0)),
                Box(TurningRecord.Of(sleeve * 0.94f).At(Align.Centre, x: sleeve * 0.36f).Out(out UILoadingAnimation),
                        Sleeve(out imageDefault, out imagePlaylist).Sized(sleeve).At(Align.Centre, x: sleeve * -0.33f),
                        Text(sleeve * 0.8f, Font.Black).Tinted(Theme.Gold).Sized(sleeve * 0.95f, sleeve)
                            .At(Align.Centre, x: sleeve * 0.71f)
                            .Named("Countdown").Out(out textCountdown))
                    .Tall(sleeve),
                Row(Sizes.Gap).Set<LineLayout>(row => row.CountsScale = true)
                    .Tall(Extent.Hug).Inset(new(Bottom: Sizes.Gap)).Out(out rtContent),
                Box(Bar(out var fill, Sizes.Gap).At(Align.Top)
                    .With(Progress = new(fill) { CaptureAnimation = true, UsingTime = FillSeconds }),
                        Body().Tinted(Theme.Peach).At(Align.Bottom).Out(out textStatus))
                    .Sized(Sizes.Dialog, Sizes.Gap * 3))
            .Named("Loading").With(this);
    }

    /// <summary>
    /// Puts the artwork in the same box as a blank plate with a music icon. The caller gets both,
    /// because ShowArtwork has to switch the plate whenever it sets the picture.
    /// </summary>
    static SceneObject Sleeve(out SceneObject blank, out Image artwork) =>
        Card(Box(Plate(Theme.Violet, 0, Icon("music", 0).Sized(Extent.Share(0.5f))).Out(out blank),
            Picture(fit: ImageFit.Cover).Out(out artwork))
            .With(new Clip { CornerRadius = Sizes.Radius * 0.7f }).Inset(Sizes.Gap / 2));
}
