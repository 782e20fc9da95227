/// <summary>Shows what its opener has put into the <see cref="NotificationManager"/>.</summary>
public sealed class UIAlertWindow_M : UIBase
{
    public const string UIName = "Mobile/UIAlertWindow_M";

    readonly Label textDescription, btnText;

    public UIAlertWindow_M() =>
        Dialog(
                Icon("information", 56).Tinted(Theme.Gold),
                Text(22, Font.ExtraBold).Wrapped().Inset(new(Bottom: Sizes.Gap)).Out(out textDescription),
                PrimaryKey("", OnClick).Out(out btnText))
            .With(this);

    /// <summary>
    /// The texts are read at each opening, so the opener must set both before it opens the window;
    /// a later change shows only at the next opening.
    /// </summary>
    protected override void OnEnable() =>
        (textDescription.Text, btnText.Text) =
            (NotificationManager.Instance.Description, NotificationManager.Instance.ButtonNeutral);

    /// <summary>
    /// Closes this window by its name and does not navigate to a page.
    /// </summary>
    static void OnClick() => UIManager.Instance.CloseSystemUI(UIName);
}
