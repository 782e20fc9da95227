/// <summary>Resume or quit, and before quitting a second thought. The phones' windows follow each step.</summary>
public sealed class UIGamePlay_Pause : Component
{
    /// <summary>
    /// One of the two is shown at a time; OpenPauseWindow and OpenConfirmationWindow set both flags
    /// together to keep it so.
    /// </summary>
    readonly SceneObject windowPause, windowConfirm;
    readonly BlurBackground backdrop = new() { OpenBlur = true };

    public UIGamePlay_Pause() =>
        Box(backdrop.Object,
                new UIPauseWindow("pause", "IDs_Title_Paused", description: "",
                    Key("IDs_Button_Quit", OnClick_Confirmation).Remote(PageButtonMap.UIGamePlay_Button_Quit),
                    PrimaryKey("IDs_Button_Resume", OnClick_Resume).Remote(PageButtonMap.UIGamePlay_Button_Resume))
                        .Object.Out(out windowPause),
                new UIPauseWindow("exit-to-app", "IDs_Title_QuitGame", "IDs_Description_QuitGame",
                    Key("IDs_Button_Cancel", OnClick_Cancel).Remote(PageButtonMap.UIGamePlay_Button_Cancel),
                    WarningKey("IDs_Button_Quit", OnClick_Quit).Remote(PageButtonMap.UIGamePlay_Button_QuitConfirmed))
                        .Object.Out(out windowConfirm))
            .Named("PauseWindow").With(this);

    /// <summary>
    /// Activating the panel runs OnEnable, which picks the first window. The phones are told after
    /// that.
    /// </summary>
    public void Open()
    {
        Object.Active = true;
        Send(PageButtonMap.UIGamePlay_Button_Pause);
    }

    /// <summary>
    /// Shared by the resume key and by the page, which calls it when the game is resumed from
    /// elsewhere.
    /// </summary>
    public void Resume() => Close(GameEventType.Resume_CurrentGame, PageButtonMap.UIGamePlay_Button_Resume);

    public void OnClick_Resume()
    {
        Log.Info(nameof(OnClick_Resume));
        Resume();
    }

    /// <summary>
    /// Quits nothing yet: it only swaps the windows here and on the phones. OnClick_Cancel is the
    /// way back, and OnClick_Quit the way on.
    /// </summary>
    public void OnClick_Confirmation()
    {
        Log.Info(nameof(OnClick_Confirmation));
        OpenConfirmationWindow();
        Send(PageButtonMap.UIGamePlay_Button_Quit);
    }

    public void OnClick_Cancel()
    {
        Log.Info(nameof(OnClick_Cancel));
        OpenPauseWindow();
        Send(PageButtonMap.UIGamePlay_Button_Cancel);
    }

    /// <summary>
    /// Ends nothing itself, but raises Quit_CurrentGame and leaves stopping the round to those who
    /// listen for it.
    /// </summary>
    public void OnClick_Quit()
    {
        Log.Info(nameof(OnClick_Quit));
        Close(GameEventType.Quit_CurrentGame, PageButtonMap.UIGamePlay_Button_QuitConfirmed);
    }

    /// <summary>
    /// The panel may have been closed from the confirmation window, as it is after quitting, so
    /// each opening starts again at the pause window.
    /// </summary>
    protected override void OnEnable()
    {
        OpenPauseWindow();
        backdrop.FadeIn();
    }

    protected override void OnDisable() => backdrop.FadeOut();

    /// <summary>
    /// Each step, whether taken by key or by the page, goes through here with the code of the
    /// matching button, and this keeps the phones' windows in step.
    /// </summary>
    static void Send(PageButtonMap code) => GameManager.AnnouncePauseStep(code);

    /// <summary>
    /// Raises the outcome first, then hides the panel, and tells the phones last. Both ways out,
    /// resuming and quitting, take this path.
    /// </summary>
    void Close(GameEventType outcome, PageButtonMap code)
    {
        EventManager.Notify(outcome);
        Object.Active = false;
        Send(code);
    }

    void OpenPauseWindow() => (windowPause.Active, windowConfirm.Active) = (true, false);

    void OpenConfirmationWindow() => (windowPause.Active, windowConfirm.Active) = (false, true);
}
