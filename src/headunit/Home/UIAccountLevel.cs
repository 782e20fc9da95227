/// <summary>The saved level, and how far it is to the next.</summary>
public sealed class UIAccountLevel : Component
{
    readonly Label textLevel;
    readonly UIProgressBar progressBar;

    /// <summary>
    /// The bar is given the percent label along with the fill, so both are updated by the one
    /// Progression that ShowProgress sets.
    /// </summary>
    public UIAccountLevel() =>
        Pill(Theme.Dusk,
                Row(Sizes.Gap / 2,
                    Pill(Theme.Gold, Text(Sizes.Body, Font.Black).Tinted(Theme.Ink).Out(out textLevel)).Sized(56),
                    Column(4,
                        Row(0,
                                Caption("IDs_Generic_Level").Tinted(Theme.Cream).Aligned(Align.Left),
                                Caption().Aligned(Align.Right).Out(out Label percent))
                            .Tall(Extent.Hug),
                        Bar(out var fill, 12))))
            .Padded(new(8, 0, 28, 0)).Sized(330, Sizes.RoundKey).Named("Level")
            .With(progressBar = new UIProgressBar(fill, percent)).With(this);

    /// <summary>Shows the saved experience on a bar, against what the next level takes.</summary>
    public static void ShowProgress(UIProgressBar bar)
    {
        var settings = DataManager.CurrentSettings;
        // The share is worked out from the level and the XP together, since what the next level
        // takes depends on the present one.
        bar.Progression = new Standing(settings.Level, settings.XP).Share;
    }

    /// <summary>
    /// The settings are read only at this point, so a level gained while this is on show appears
    /// when it is next enabled.
    /// </summary>
    protected override void OnEnable()
    {
        textLevel.Text = $"{DataManager.CurrentSettings.Level}";
        ShowProgress(progressBar);
    }
}
