// Pausing, resuming and quitting.
public sealed partial class UIGamePlay_Main
{
    /// <summary>
    /// Set as soon as quitting begins. From then on requests to pause are ignored, since a pause
    /// would hold up the waits on the way home.
    /// </summary>
    bool isQuit;

    public void OnClick_Pause()
    {
        if (isQuit) return;
        Pause();
        layout.PauseWindow.Open();
    }

    /// <summary>
    /// Either change of focus pauses the round and opens the window, so play goes on only when
    /// someone resumes it. Audio focus is reclaimed only on gaining focus.
    /// </summary>
    protected override void OnApplicationFocus(bool focused)
    {
        Log.Info($"{TAG} {nameof(OnApplicationFocus)}: {focused}");
        OnClick_Pause();

        if (focused) TunoraBackgroundService.Instance.ReclaimAudioFocus();
    }

    /// <summary>
    /// Holds three things: the CPU players' guesses, the steps of the round, and the song. Resume
    /// has to release the same three.
    /// </summary>
    void Pause()
    {
        Log.Info($"{TAG} {nameof(Pause)}");
        npcPTS.IsPaused = pts.IsPaused = true;
        TunoraManager.Instance.PauseSingle();
    }

    void Resume()
    {
        Log.Info($"{TAG} {nameof(Resume)}");

        // The music first: the steps that were held run on inside the two writes.
        TunoraManager.Instance.ResumeSingle();
        npcPTS.IsPaused = false;
        pts.IsPaused = false;
        Log.Info($"{TAG} Time.Scale: {Time.Scale}");
    }

    /// <summary>
    /// Anything but true, null included, counts as lost focus. Gaining it does not resume the
    /// round.
    /// </summary>
    void OnFocusStateChanged(object? obj)
    {
        if (obj is not true) OnClick_Pause();
    }

    /// <summary>
    /// Pauses without opening the window. A false is only logged and resumes nothing.
    /// </summary>
    void OnGamePaused(object? obj)
    {
        Log.Info($"{TAG} OnGamePaused:  {obj}");
        if (obj is true && !isQuit) Pause();
    }

    /// <summary>
    /// Here false does resume, by way of the window, so that the panel closes and the phones are
    /// told as well.
    /// </summary>
    void OnGamePausedAndShowUI(object? obj)
    {
        Log.Info(obj is true ? "_onGamePausedAndShowUI" : "_onGameResumeAndCloseUI");
        if (obj is true) OnClick_Pause();
        else if (!isQuit) layout.PauseWindow.Resume();
    }

    void OnResume(object? obj)
    {
        TunoraBackgroundService.Instance.RequestAudioFocus();
        Resume();
    }

    void OnQuit(object? obj)
    {
        Log.Info(nameof(OnQuit));
        // A second quit must not end the round again or start another way home.
        if (isQuit) return;

        isQuit = true;
        EndRound();

        // The way home has waits of its own, which closing the page must end as well.
        cts = new();
        ReturnHome().Forget();
    }

    /// <summary>
    /// Runs on the new token source from OnQuit, as EndRound has finished with the old one. The
    /// keys are reset and the player list is cleared before the main page opens.
    /// </summary>
    async Task ReturnHome()
    {
        (layout.BtnPause.Interactable, layout.WaitingScreen.Object.Active) = (false, false);
        layout.PanelAnswers.DisableButtons();
        foreach (var tile in Tiles) tile.PlayAnimation(isCorrect: false);

        await WithinRound(AudioManager.Instance.AudioStreamer.StopAudioStream());
        await Delay(Constants.Second);
        layout.PanelAnswers.ResetButtons();
        Roster.ResetPlayerList();
        Open(UIMain.UIName);
    }
}
