/// <summary>Covers the round while it waits for the phones, and counts the seconds that this may still last.</summary>
public sealed class UIGamePlay_Waiting : Component
{
    readonly SceneObject UILoadingAnimation;
    readonly Label textCountdown;
    readonly BlurBackground backdrop = new();

    public UIGamePlay_Waiting() =>
        Box(backdrop.Object,
                Window(
                    Box(TurningRecord.Of(220).Out(out UILoadingAnimation),
                        Pill(Theme.Gold, Title().Tinted(Theme.Ink).Out(out textCountdown)).Sized(96)).Tall(220),
                    Heading("IDs_Description_WaitingForPlayers")))
            .Named("Waiting").With(this);

    /// <summary>
    /// Call it after the panel has been activated: hiding the panel switches the record off, and
    /// only this turns it on again.
    /// </summary>
    public void BeginCountdown(bool playSound)
    {
        if (playSound) QuizSounds.PlayEffect(QuizSounds.WaitStart);
        UILoadingAnimation.Active = true;
    }

    /// <summary>
    /// The caller passes the full time first and then one less after each second, so a wait of 30
    /// shows 30, 29 and so on. The tick sounds each time, whatever BeginCountdown was told about
    /// its own sound.
    /// </summary>
    public void UpdateCountdown(int seconds)
    {
        QuizSounds.PlayEffect(QuizSounds.WaitTick);
        textCountdown.Text = $"{seconds}";
    }

    protected override void OnEnable() => backdrop.FadeIn();

    /// <summary>
    /// The next wait starts from a stopped record.
    /// </summary>
    protected override void OnDisable()
    {
        backdrop.FadeOut();
        UILoadingAnimation.Active = false;
    }
}
