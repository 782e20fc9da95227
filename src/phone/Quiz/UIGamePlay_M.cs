/*
 * Follows the head unit through a round: MsgControlAction receives its messages and passes each
 * known code to a handler. The page starts in Wait, StartCountDown runs the countdown, and the
 * first question switches it to Game. Timed steps go through Begin, so that a new one replaces the
 * old. SendReady tells the head unit when the phone has caught up with a step, and Mobile_End_Game
 * leads to the ranking page.
 */
using Corvex;

namespace CTR;

/// <summary>Mirrors each step of the round that the head unit runs, and sends the player's answers.</summary>
public sealed partial class UIGamePlay_M : UIBase
{
    public const string UIName = "Mobile/UIGamePlay_M";

    const int CountdownFrom = 3, CountdownSize = 150, ReadySize = 100;

    // The countdown, the answer timer and the reveal follow one another, and each ends whatever came before it.
    readonly LatestJob step = new();

    public enum ShowState
    {
        Wait,
        Game,
    }

    public ShowState NowShowState { get; private set; }
    public bool IsIVIGamePlayPause { get; private set; }

    static DataManager_M Data => DataManager_M.Instance;
    static PlayerManager_M Players => PlayerManager_M.Instance;

    /// <summary>
    /// Evaluated anew at each use, so it follows the seats that InitPlayer switches on or off.
    /// </summary>
    IEnumerable<UIPlayer_M> ShownTiles => PlayerIconArr.Where(tile => tile.Object.Active);

    public override void OnShow(object[] Objects)
    {
        EventManager.AddListener(GameEventType.Server_Notify, MsgControlAction, UntilDisabled);
        EventManager.AddListener(GameEventType.PlayerListChanged, OnPlayerListChanged, UntilDisabled);
        // Has no UntilDisabled like the listeners above, so OnClose must remove it, or a second
        // opening would settle answers twice.
        Players.TotalsArrived += SettleUnrevealedAnswer;
        SetPanelShow(ShowState.Wait);
        InfoHeading.Init();
        InitPlayer();
        InitProgressGroup();
        InitChoiceButton();
        (Text_Countdown.Text, NowQuestionNum, isInStep) = ($"{CountdownFrom}", 0, false);
        SetPaused(false);

        // In a catch-up the rows come before the page, which has then missed its cue.
        if (Data.QuestionList.Count == DataManager_M.QuestionCount) SendReady();
    }

    public override void OnClose()
    {
        Players.TotalsArrived -= SettleUnrevealedAnswer;
        step.Cancel();
        // Keeps an answer from this round from being settled in the next one.
        unrevealed = null;
    }

    // The round goes on while the link is down. The catch-up says where it has got to, and whether it is paused.
    public override void OnUpdate()
    {
        if (!OptionManager_M.Instance.EnableBluetooth || BluetoothManager.isConnected) return;

        // Makes StartAnnounceAnswer ignore reveals until a question is named again. The running
        // step is not cancelled, so the answer clock goes on.
        isInStep = false;
        SetPaused(false);
    }

    static void SendReady() => PhoneLink.Send(PageButtonMap.Mobile_Player_Is_Ready);

    static void OnClick_Pause() => PhoneLink.Send(PageButtonMap.UIGamePlay_Button_Pause);

    static void ShowResult() => UIManager.Instance.NavigateTo(UIRanking_M.UIName);

    void MsgControlAction(object? payload)
    {
        // Other payloads are dropped here, and codes without a case below do nothing.
        if (payload is not MsgControl msg) return;

        switch (msg.P)
        {
            case PageButtonMap.UIGamePlay_Button_Pause: MsgUIGamePlay_Button_Pause(); break;
            case PageButtonMap.UIGamePlay_Button_Resume: MsgUIGamePlay_Button_Resume(); break;
            case PageButtonMap.UIGamePlay_Button_Quit: MsgUIGamePlay_Button_Quit(); break;
            case PageButtonMap.UIGamePlay_Button_Cancel: MsgUIGamePlay_Button_Cancel(); break;
            case PageButtonMap.UIGamePlay_Button_QuitConfirmed: MsgUIGamePlay_Button_QuitConfirmed(); break;
            case PageButtonMap.Mobile_Begin_Countdown: StartCountDown(); break;
            case PageButtonMap.Mobile_Start_Question: StartQuestion(msg); break;
            case PageButtonMap.Mobile_Player_Choice: StartAnnounceAnswer(msg); break;
            case PageButtonMap.Mobile_End_Game: ShowResult(); break;
        }
    }

    void MsgUIGamePlay_Button_Pause() => SetPaused(true);
    void MsgUIGamePlay_Button_Resume() => SetPaused(false);
    void MsgUIGamePlay_Button_Quit() => _UIGamePlay_M_Pause.ShowConfirmQuit(true);
    void MsgUIGamePlay_Button_Cancel() => _UIGamePlay_M_Pause.ShowConfirmQuit(false);
    /// <summary>
    /// Empties the bars and lets AnswerCountDown end at its next check, even during a pause.
    /// </summary>
    void MsgUIGamePlay_Button_QuitConfirmed() => NowAnswerTime = 0;

    /// <summary>
    /// One value sets both, so the answer clock stands still exactly while the pause panel is
    /// switched on.
    /// </summary>
    void SetPaused(bool paused) => IsIVIGamePlayPause = _UIGamePlay_M_Pause.Object.Active = paused;

    // Once the round is under way its players stay the same, and the tiles find their own in the new list.
    void OnPlayerListChanged(object? _)
    {
        if (NowShowState == ShowState.Wait) InitPlayer();
    }

    void SetPanelShow(ShowState state)
    {
        NowShowState = state;
        Panel_Wait.Active = Panel_LoadingAnimation.Active = state == ShowState.Wait;
        Panel_Game.Active = Panel_Bottom.Active = state == ShowState.Game;
        // Off in both states; CountDown alone switches it on.
        Panel_Countdown.Active = false;
        PlayerGrid.Position = new(0, state == ShowState.Wait ? PanelPlayerY_Wait : PanelPlayerY_Game);
        foreach (var tile in ShownTiles) tile.SetState(state);
    }

    void InitPlayer()
    {
        (Text_PlayerId.Text, ownColor.Color) = (Players.OwnTitle, PlayerManager_M.ColorOf(Players.PlayerId));
        // With three players, seats 0 to 2 are switched on and the rest off. This must come before
        // SetProcessBar, which reaches only the tiles that are on.
        foreach (var (seat, tile) in PlayerIconArr.Index())
            tile.Object.Active = PlayerAnswerArr[seat].Object.Active = seat < Players.PlayerList.Count;
        foreach (var (player, tile, icon) in Players.PlayerList.Zip(PlayerIconArr, PlayerAnswerArr))
        {
            tile.Init(player);
            icon.Init(player.CharacterID);
        }
        SetProcessBar(0);
    }

    void InitProgressGroup()
    {
        Log.Info(nameof(InitProgressGroup));
        foreach (var (index, dot) in DotArr.Index()) dot.Init(index);
    }

    void InitChoiceButton()
    {
        foreach (var (index, key) in ChoiceButtonArr.Index()) key.Init(index, ChoiceButtonAction);
    }

    /// <summary>
    /// The task is not awaited: the caller goes on as soon as the step reaches its first wait.
    /// </summary>
    void Begin(Func<CancellationToken, Task> next) => next(step.Restart()).Forget();

    void StartCountDown()
    {
        // Sent in either state, so the head unit gets its reply even when the countdown is
        // skipped.
        SendReady();

        // A catch-up in mid-round sends the rows again.
        if (NowShowState == ShowState.Wait) Begin(CountDown);
    }

    /// <summary>
    /// Shows 3, 2 and 1 for a second each, then the ready text, and reports ready after about three
    /// seconds. The ready text stays until StartQuestion calls SetPanelShow.
    /// </summary>
    async Task CountDown(CancellationToken cancel)
    {
        (Panel_LoadingAnimation.Active, Panel_Countdown.Active) = (false, true);
        for (var left = CountdownFrom; left > 0; left--)
        {
            Announce($"{left}", CountdownSize);
            await Wait.Milliseconds(Constants.Second, cancel);
        }
        Announce(StringTable.Get(Constants.IDs_Description_Ready), ReadySize);
        SendReady();
    }

    void Announce(string text, float size)
    {
        (Text_Countdown.Text, Text_Countdown.FontSize) = (text, size);
        Text_Countdown.Object.Pop();
    }
}
