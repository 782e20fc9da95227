using QZ.System;

// From the opening of the page to the first question.
public sealed partial class UIGamePlay_Main
{
    const int CountdownSeconds = 3, FullBarMilliseconds = 300;
    const float LoadingStep = 0.05f;

    // It must not wait: the phones are sent the players, with the CPU characters, as soon as the page has opened.
    void SetTheStage()
    {
        GameManager.State = GameManager.GameState.STATE_UI_GAME_PLAY_LOADING;
        Roster.ResetPlayersQuizReady();
        layout.PauseWindow.Object.Active = layout.WaitingScreen.Object.Active = layout.ProgressDots.Object.Active = false;
        (layout.Stage.Alpha, layout.BtnPause.Interactable) = (0, true);
        CreatePlayers();
        layout.LoadingScreen.Init(cts.Token);
    }

    /// <returns>False when there is no quiz to play; another page has been opened then.</returns>
    async Task<bool> LoadQuiz()
    {
        await WithinRound(AudioManager.Instance.Stop());
        await CheckConnection();
        EventManager.Notify(GameEventType.LoadingProgressionBegin, 1);
        await CheckConnection();
        EventManager.Notify(GameEventType.LoadingProgressionSucceed, LoadingStep);

        if (!await WithinRound(QuizManager.Instance.CreateQuiz(cts.Token))) return false;
        Log.Info("LoadQuiz Complete");
        EventManager.Notify(GameEventType.LoadingProgressionSucceed, LoadingStep);

        if (Roster.IsIVIJoined) layout.PanelAnswers.EnableButtonsForIVI();
        else layout.PanelAnswers.DisableButtonsForIVI();
        await WithinRound(TunoraManager.Instance.GetAudioClips());

        // Ten round trips that no player should have to wait for.
        ReportListenCounts().Forget();
        return true;
    }

    async Task CountIn()
    {
        if (!Roster.CheckPlayersQuizReady()) layout.LoadingScreen.ShowWaitingForPlayers();
        await WaitPlayersReady(PollsBeforeRound, showUI: false, playSound: false);
        layout.LoadingScreen.Progression = 1;
        await Delay(FullBarMilliseconds);
        await layout.LoadingScreen.BeginCountdown(CountdownSeconds, cts.Token);

        GameManager.State = GameManager.GameState.STATE_UI_GAME_PLAY_MAIN;
        foreach (var tile in Tiles) tile.ShowTotalScore(true);
        layout.PanelAnswers.SetAnswers(questions[0].Choices);
        (layout.Stage.Alpha, layout.ProgressDots.Object.Active) = (1, true);
    }

    // The set-up goes on either way: the quiz builder has its own waits for the connection.
    async Task CheckConnection()
    {
        if (!await WithinRound(ServerManager.IsInternetAvailable())) EventManager.Notify(GameEventType.Error_NoInternet);
    }

    async Task ReportListenCounts()
    {
        foreach (var question in questions.ToArray())
            await WithinRound(ServerManager.ReportListenCount(question.SelectedSong.songId, 1));
    }

    void OnLoadingProgressionBegin(object? obj) => layout.LoadingScreen.EnableProgressionBar = true;

    void OnLoadingProgressionSucceed(object? obj)
    {
        if (obj is float step) layout.LoadingScreen.Progression += step;
        Log.Info($"loadingScreen.Progression: {layout.LoadingScreen.Progression * 100} %");
    }
}
