/*
 * Holds two windows, the pause menu and the question whether to quit, of which ShowConfirmQuit
 * shows one at a time. A key press sends a code over PhoneLink and changes nothing here. When the
 * head unit sends its own message, UIGamePlay_M switches this panel or calls ShowConfirmQuit.
 */
namespace CTR;

/// <summary>Mirrors the head unit's pause panel. Its keys only ask: the windows change when the head unit says so.</summary>
public sealed class UIGamePlay_M_Pause : Component
{
    readonly SceneObject UIPauseWindow, UIConfirmationWindow;

    public UIGamePlay_M_Pause() =>
        Box(Veil(),
                Window(
                        Icon("pause", 56).Tinted(Theme.Gold),
                        Title("IDs_Title_Paused").Inset(new(Bottom: Sizes.Gap)),
                        PrimaryKey("IDs_Button_Resume", OnUIButton_Resume, "play"),
                        Key("IDs_Button_Quit", OnUIButton_Quit, "exit-to-app"))
                    .Out(out UIPauseWindow),
                Window(
                        Title("IDs_Title_QuitGame").Wrapped(),
                        Body("IDs_Description_QuitGame").Tinted(Theme.Peach).Wrapped().Inset(new(Bottom: Sizes.Gap)),
                        WarningKey("IDs_Button_Quit", OnUIButton_QuitConfirmed),
                        Key("IDs_Button_Cancel", OnUIButton_Cancel))
                    .Out(out UIConfirmationWindow))
            .Floating().With(this);

    public void ShowConfirmQuit(bool show) => (UIConfirmationWindow.Active, UIPauseWindow.Active) = (show, !show);

    /// <summary>
    /// Each pause begins with the menu, even if the last one ended on the quit question. The panel
    /// must therefore be on before ShowConfirmQuit(true) is called, or this would undo it.
    /// </summary>
    protected override void OnEnable() => ShowConfirmQuit(false);

    static void OnUIButton_Quit() => PhoneLink.Send(PageButtonMap.UIGamePlay_Button_Quit);
    static void OnUIButton_Resume() => PhoneLink.Send(PageButtonMap.UIGamePlay_Button_Resume);
    static void OnUIButton_Cancel() => PhoneLink.Send(PageButtonMap.UIGamePlay_Button_Cancel);
    static void OnUIButton_QuitConfirmed() => PhoneLink.Send(PageButtonMap.UIGamePlay_Button_QuitConfirmed);
}
