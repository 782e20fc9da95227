/// <summary>The quiz page. Each opening is one round: loading, a countdown, ten questions, and on to the ranking.</summary>
/// <remarks>
/// Every wait of a round goes through <see cref="Delay"/>, <see cref="WhilePaused"/> or <see cref="WithinRound"/>, or
/// takes the round's token. So whatever follows a wait runs only while its own round is still on.
/// </remarks>
public sealed partial class UIGamePlay_Main : HeadUnitPage
{
    public const string UIName = PageNames.GamePlay, TAG = "[UIGamePlay]";

    readonly GameplayLayout layout;
    readonly IRoundSimulator? simulator;
    readonly PauseTokenSource pts = new(), npcPTS = new();

    CancellationTokenSource cts = new();

    /// <summary>Null before the first question, and once it has joined the history.</summary>
    Record? record;

    public UIGamePlay_Main()
    {
        layout = Mount<GameplayLayout>(isVerticalLayout ? new VLGameplay(this) : new HLGameplay(this));
        simulator = AddRoundSimulator?.Invoke(Object);
    }

    /// <summary>Plugged in by the game before the page is first opened: adds the simulator to the page's object.</summary>
    public static Func<SceneObject, IRoundSimulator>? AddRoundSimulator { get; set; }

    static List<Question> questions => QZ.System.QuizManager.Instance.Questions;

    protected override void OnEnable()
    {
        Listen();
        DataManager.SaveRecentPlaylists();
        (cts, isQuit) = (new(), false);
        InitGamePlay().Forget();
    }

    protected override void OnDisable()
    {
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

    void Listen()
    {
        EventManager.AddListener(GameEventType.AudioFocusStateChanged, OnFocusStateChanged, UntilDisabled);
        EventManager.AddListener(GameEventType.Player_Input, MsgControlAction, UntilDisabled);
        EventManager.AddListener(GameEventType.Quit_CurrentGame, OnQuit, UntilDisabled);
        EventManager.AddListener(GameEventType.Resume_CurrentGame, OnResume, UntilDisabled);
        EventManager.AddListener(GameEventType.Application_Paused, OnGamePaused, UntilDisabled);
        EventManager.AddListener(GameEventType.LoadingProgressionBegin, OnLoadingProgressionBegin, UntilDisabled);
        EventManager.AddListener(GameEventType.LoadingProgressionSucceed, OnLoadingProgressionSucceed, UntilDisabled);
        EventManager.AddListener(GameEventType.Application_Mute, OnGamePausedAndShowUI, UntilDisabled);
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
