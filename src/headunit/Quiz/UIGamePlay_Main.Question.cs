// One question, from its first note to the start of the next.
public sealed partial class UIGamePlay_Main
{
    const int LeadInMilliseconds = 300, IconMilliseconds = 500, SuspenseMilliseconds = 1000, AfterRevealMilliseconds = 500;

    /// <summary>
    /// The index is stored even when it lies past the last question, but then nothing is sent:
    /// after the last of ten, index 10 is kept and the phones hear of no new question.
    /// </summary>
    public void BLEStartQuiz(int index)
    {
        DataManager._NowQuizIndex = index;
        if (index < questions.Count) DataManager.SendStartQuiz();
    }

    /// <summary>
    /// The order matters throughout. The choices are sent only once the answer window has closed,
    /// so the note is final. Sending them also clears the ready flags, and the wait near the end is
    /// for flags set since then.
    /// </summary>
    async Task DeliverQuiz(int index)
    {
        var question = questions[index];
        Log.Info($"Question {index + 1}: {question.Answer}");
        await LoadQuestion(question);
        // Must follow LoadQuestion, because a guess that came before the window was open would be
        // dropped. It does not wait: the guesses come in while WaitForInputs counts down.
        GetNPCAnswers(question);
        await WaitForInputs();
        SendPlayerChoice();
        await ShowPlayerChoice();
        await StopMusicForSuspense();
        await ShowPlayerScores(question);
        await Delay(AfterRevealMilliseconds);
        UpdatePlayerAnswers();
        await WaitForPlayerAsync(index);
        UpdateQuestionUI();
    }

    /// <summary>
    /// The tiles get the question before the window opens, since SetAnswerForPlayer reads it from
    /// the tile. Answers are already taken during the 300 ms of lead-in, before the countdown
    /// starts.
    /// </summary>
    async Task LoadQuestion(Question question)
    {
        SetupUIForQuestion(question);
        OpenAnswers();

        var music = TunoraManager.Instance;
        Log.Info($"{TAG} {nameof(LoadQuestion)} HasAudioFocus: {GamePlay.Instance.HasAudioFocus}");
        TunoraBackgroundService.Instance.ReclaimAudioFocus();
        // The round may have left the player paused, and the new song should not start in that
        // state.
        if (music.IsPaused) music.ResumeSingle();
        music.PlayMusic(music.SelectedSongClips.GetValueOrDefault(question.SelectedSong.songId));
        await Delay(LeadInMilliseconds);
    }

    void SetupUIForQuestion(Question question)
    {
        layout.PanelAnswers.ResetButtons();
        layout.PanelAnswers.SetAnswers(question.Choices);
        foreach (var tile in Tiles) tile.Begin(question);
    }

    void SendPlayerChoice()
    {
        // Cleared before the note goes out; afterwards, it could wipe out a phone that had just
        // reported ready.
        Roster.ResetPlayersQuizReady();
        foreach (var player in players) Log.Info($"Player {player.PlayerID} Total Score: {player.TotalScore}");
        // The entries carry no id: their order is that of the tiles, by player id, which the
        // phones' list shares. So players without an answer must stay in, with the choice -1.
        var note = new ChoiceNote(
            [.. Tiles.Select(tile => PlayerChoice.FromSeconds(tile.Player.Choice, tile.RemainingTime, tile.TotalScore))]);
        GameManager.AnnounceChoices(note);
    }

    /// <summary>Puts each player's face on their choice, the fastest first.</summary>
    async Task ShowPlayerChoice()
    {
        // Locks the keys if nobody touched the screen; a choice made by touch keeps its look.
        layout.PanelAnswers.DisableButtons();
        // Leaving out those who did not answer also keeps -1 from being used as an index below.
        // With 7.2, 4.5 and 6 seconds left, the faces come in the order 7.2, 6, 4.5, half a second
        // apart; equal times keep the order of the players.
        foreach (var tile in Tiles.Where(tile => tile.Player.HasAnswered).OrderByDescending(tile => tile.RemainingTime))
        {
            await WhilePaused();
            layout.PanelAnswers.ChoiceButtons[tile.Player.Choice].AddIcon(tile.Player.CharacterID, tile.SeatColor);
            await Delay(IconMilliseconds);
        }
    }

    /// <summary>
    /// A pause is waited out first, so that the silence before the answer falls in running play.
    /// </summary>
    async Task StopMusicForSuspense()
    {
        await WhilePaused();
        TunoraManager.Instance.StopSingle();
        await Delay(SuspenseMilliseconds);
    }

    async Task ShowPlayerScores(Question question)
    {
        await WhilePaused();
        layout.PanelAnswers.ShowAnswer(question.Answer);
        // One sound speaks for the whole car, so it is chosen once and not for each tile.
        QuizSounds.PlayEffect(HasCauseToCheer() ? QuizSounds.Right : QuizSounds.Wrong);
        // The tiles show their results side by side, and the round goes on when the slowest is
        // done.
        await WithinRound(Task.WhenAll(Tiles.Select(tile => tile.ShowResult())));
        // The leader is looked up only after the results have been shown. Without one, no tile is
        // marked.
        if (Scoring.Leader(players) is { } leader) playerUIDict[leader.PlayerID].IsLeader = true;
    }

    // The speakers take the side of whoever plays on this screen, and otherwise that of the passengers.
    bool HasCauseToCheer() =>
        Tiles.Any(tile => tile.IsCorrect && (Roster.IsIVIJoined ? tile.Player == Roster.PrimaryPlayer : !tile.Player.IsCPU));

    void UpdatePlayerAnswers()
    {
        foreach (var tile in Tiles)
        {
            tile.UpdateAnswer();
            tile.Reset();
        }
    }

    /// <summary>
    /// Waits for at most 30 polls, about half a minute, and then starts the next question with the
    /// phones that are ready.
    /// </summary>
    async Task WaitForPlayerAsync(int index)
    {
        await WaitPlayersReady(PollsBetweenQuestions, showUI: true, playSound: true);

        // A phone's timer starts when it hears of the question, so it must not hear of it during a pause.
        await WhilePaused();
        BLEStartQuiz(index + 1);
    }

    /// <summary>
    /// The choices had to last until here, because the note and the faces read them. The answer
    /// window stays shut until the next OpenAnswers, so no new answer is erased.
    /// </summary>
    void UpdateQuestionUI()
    {
        layout.ProgressDots.Next();
        ClearChoices();
    }
}
