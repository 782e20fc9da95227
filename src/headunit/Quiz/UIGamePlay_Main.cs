/// <summary>The quiz page. Each opening is one round: loading, a countdown, ten questions, and on to the ranking.</summary>
/// <remarks>
/// Every wait of a round goes through <see cref="Delay"/>, <see cref="WhilePaused"/> or <see cref="WithinRound"/>, or
/// takes the round's token. So whatever follows a wait runs only while its own round is still on.
/// </remarks>
public sealed partial class UIGamePlay_Main : HeadUnitPage
{
    public const string UIName = "UIGamePlay", TAG = "[UIGamePlay]";

    readonly GameplayLayout layout;
    readonly (GameEventType Event, Action<object?> Handler)[] listeners;
    readonly IRoundSimulator? simulator;
    readonly PauseTokenSource pts = new(), npcPTS = new();

    CancellationTokenSource cts = new();

    /// <summary>Null before the first question, and once it has joined the history.</summary>
    Record? record;

    public UIGamePlay_Main()
    {
        layout = Mount<GameplayLayout>(isVerticalLayout ? new VLGameplay(this) : new HLGameplay(this));
        simulator = AddRoundSimulator?.Invoke(Object);
        listeners =
        [
            (GameEventType.AudioFocusStateChanged, OnFocusStateChanged),
            (GameEventType.Player_Input, MsgControlAction),
            (GameEventType.Quit_CurrentGame, OnQuit),
            (GameEventType.Resume_CurrentGame, OnResume),
            (GameEventType.Application_Paused, OnGamePaused),
            (GameEventType.LoadingProgressionBegin, OnLoadingProgressionBegin),
            (GameEventType.LoadingProgressionSucceed, OnLoadingProgressionSucceed),
            (GameEventType.Application_Mute, OnGamePausedAndShowUI),
        ];
    }

    /// <summary>Plugged in by the game before the page is first opened: adds the simulator to the page's object.</summary>
    public static Func<SceneObject, IRoundSimulator>? AddRoundSimulator { get; set; }

    static List<Question> questions => QZ.System.QuizManager.Instance.Questions;

    protected override void OnEnable()
    {
        foreach (var (heard, handler) in listeners) EventManager.AddListener(heard, handler);
        DataManager.SaveRecentPlaylists();
        (cts, isQuit) = (new(), false);
        InitGamePlay().Forget();
    }

    protected override void OnDisable()
    {
        foreach (var (heard, handler) in listeners) EventManager.RemoveListener(heard, handler);
        if (Application.IsQuitting)
        {
            cts.Cancel();
            return;
        }

        EndRound();
        RemovePlayers();
        layout.LoadingScreen.Reset();
        AudioManager.Instance.Stop().Forget();
    }

    async Task InitGamePlay()
    {
        SetTheStage();
        if (!await LoadQuiz()) return;
        await CountIn();

        record = NewRecord();
        DataManager.ResetSongListenCount();
        if (Options.SkipGameplay && simulator is not null) simulator.GenerateRecord(record);
        else await PlayQuestions(record);

        // Closing the page saves the record, and the phones get the totals along with the new page.
        Open(UIRanking.UIName);
    }

    async Task PlayQuestions(Record played)
    {
        await WhilePaused();
        BLEStartQuiz(0);
        for (var index = 0; index < questions.Count; index++) await DeliverQuiz(index);
        foreach (var (id, tile) in playerUIDict) played.QuizResult[id] = [.. tile.Answers];
    }

    Record NewRecord() => new()
    {
        Players = [.. playerUIDict.Keys],
        QuizResult = playerUIDict.Keys.ToDictionary(id => id, _ => new List<Answer>()),
    };

    /// <summary>Ends every wait of the round. One that was broken off joins the history without its answers.</summary>
    void EndRound()
    {
        cts.Cancel();
        playerTCSDict.Clear();
        if (pts.IsPaused) Resume();
        if (record is null) return;

        DataManager.QuizHistory.Add(record);
        record = null;
        DataManager.SaveHistory();
        DataManager.SavePlayerSettings();
    }

    Task Delay(int milliseconds) => Wait.Milliseconds(milliseconds, cts.Token);

    Task WhilePaused() => WithinRound(pts.WaitWhilePausedAsync());

    /// <summary>Waits for work that knows nothing of the round.</summary>
    async Task WithinRound(Task work)
    {
        var round = cts.Token;
        await work.WaitAsync(round);
        round.ThrowIfCancellationRequested();
    }

    async Task<T> WithinRound<T>(Task<T> work)
    {
        await WithinRound((Task)work);
        return await work;
    }
}
