/*
 * StartQuestion sets up a question that the head unit names and starts the answer clock. A click
 * goes to ChoiceButtonAction, which stops the clock, sends the answer and notes it as unrevealed.
 * The head unit's list of choices then starts Reveal, which shows the answers, plays the scores
 * and reports ready.
 */
namespace CTR;

// One question: its choices, the answer timer and the reveal.
public sealed partial class UIGamePlay_M
{
    /// <summary>
    /// The same tick in two units: the wait, and what it takes off the clock. Change both together.
    /// </summary>
    const int TickMilliseconds = 100;
    const float TickSeconds = 0.1f;

    /// <summary>Whether the head unit has named a question since the page opened or the link was last lost.</summary>
    bool isInStep;

    (int Question, int TotalBefore)? unrevealed;

    public int NowQuestionNum { get; private set; }
    public bool IsAnswer { get; private set; }

    /// <summary>
    /// Setting it also moves the bars of the shown tiles. The initial 10 goes straight to the
    /// field, so no bar is touched during construction.
    /// </summary>
    public float NowAnswerTime
    {
        get;
        private set => SetProcessBar((field = value) / Constants.QuestionTime);
    } = 10;

    static int OwnTotal => Players.Find(Players.PlayerId)?.TotalScore ?? 0;

    static bool HasRow(int question) => question is >= 0 and < DataManager_M.QuestionCount && question < Data.QuestionList.Count;

    void StartQuestion(MsgControl msg)
    {
        // HasRow keeps the index inside both DotArr and the rows received. A bad number leaves the
        // running step alone.
        if (!NumberNote.TryParse(msg.N, out var question) || !HasRow(question)) return;

        if (NowShowState != ShowState.Game) SetPanelShow(ShowState.Game);
        (NowQuestionNum, isInStep) = (question, true);
        // After a gap the phone may land on question 3, and dots 0 to 2 are then closed together.
        foreach (var dot in DotArr[..question].Where(dot => dot.State != ProgressState.End)) dot.SetState(ProgressState.End);
        DotArr[question].SetState(ProgressState.Ongoing);
        // That group is hidden, so this takes the faces off the last question's choices.
        foreach (var icon in PlayerAnswerArr) icon.MoveTo(PlayerAnswerGroup);
        foreach (var tile in ShownTiles) tile.SetStartNewQuiz();
        SetTopScore();
        SetQuestion();
        // Runs at once up to its first wait, so the clock is full and IsAnswer is false when this
        // returns.
        Begin(AnswerCountDown);
    }

    void SetQuestion()
    {
        foreach (var key in ChoiceButtonArr) key.SetQuestion(NowQuestionNum);
    }

    async Task AnswerCountDown(CancellationToken cancel)
    {
        (NowAnswerTime, IsAnswer) = (Constants.QuestionTime, false);
        while (NowAnswerTime > 0 && !IsAnswer)
        {
            await Wait.Milliseconds(TickMilliseconds, cancel);
            // During a pause the loop keeps waiting but takes nothing off.
            if (!IsIVIGamePlayPause) NowAnswerTime -= TickSeconds;
        }
    }

    void SetProcessBar(float fill)
    {
        foreach (var tile in ShownTiles) tile.SetProcessBar(fill);
    }

    void ChoiceButtonAction(int choice)
    {
        IsAnswer = true;
        foreach (var key in ChoiceButtonArr)
            key.SetState(key.GetButtonIdx == choice ? AnsBtnState_M.Choice : AnsBtnState_M.Disabled);
        Log.Info($"ChoiceButtonAction Answer: {choice}");
        PhoneLink.Send(PageButtonMap.Mobile_Player_Answer, new AnswerNote(choice, NowAnswerTime).ToString());
        Data.SetAnswerData(NowQuestionNum, Data.IsRight(NowQuestionNum, choice));
        // The total from before the answer: if it is 300 and still 300 when the totals arrive,
        // SettleUnrevealedAnswer records the answer as wrong.
        unrevealed = (NowQuestionNum, OwnTotal);
    }

    // A phone that was cut off after answering never saw the reveal. Whether the answer got through shows in its total.
    void SettleUnrevealedAnswer()
    {
        if (unrevealed is var (question, totalBefore)) Data.SetAnswerData(question, OwnTotal > totalBefore);
    }

    void StartAnnounceAnswer(MsgControl msg)
    {
        // After a lost link the question number may be out of date, so a reveal is ignored until
        // StartQuestion has run again.
        if (isInStep && HasRow(NowQuestionNum) && ChoiceNote.TryParse(msg.N, out var note))
            Begin(cancel => Reveal(note.Entries, cancel));
    }

    async Task Reveal(IReadOnlyList<PlayerChoice> entries, CancellationToken cancel)
    {
        ShowAnswer(entries);
        await Wait.Milliseconds(Constants.Second, cancel);
        await AddScorePerformance(entries, cancel);
        SetTopScore();
        SendReady();
        NowQuestionNum++;
    }

    void ShowAnswer(IReadOnlyList<PlayerChoice> entries)
    {
        foreach (var (entry, tile, icon) in entries.Zip(ShownTiles, PlayerAnswerArr))
        {
            // An entry whose choice is no valid index, such as -1, gets neither a time nor a face
            // on a key.
            if (ChoiceButtonArr.ElementAtOrDefault(entry.Choice) is not { } key) continue;

            tile.SetSpendTime(entry.SecondsLeft);
            icon.MoveTo(key.WhoChoiceGrid);
        }
        foreach (var key in ChoiceButtonArr)
            key.SetState(Data.IsRight(NowQuestionNum, key.GetButtonIdx) ? AnsBtnState_M.Correct : AnsBtnState_M.Wrong);
    }

    Task AddScorePerformance(IReadOnlyList<PlayerChoice> entries, CancellationToken cancel)
    {
        // The reveal has been seen, so later totals need not settle this answer.
        unrevealed = null;
        foreach (var (entry, tile) in entries.Zip(ShownTiles))
            tile.PerformanceScore(NowQuestionNum, entry.Choice, entry.SecondsLeft, entry.TotalBefore);
        return Wait.Milliseconds(Constants.Second, cancel);
    }

    void SetTopScore()
    {
        foreach (var tile in ShownTiles) tile.SetTopScoreImg();
    }
}
