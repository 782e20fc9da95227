using Corvex;
using QZ.System;

/// <summary>How far the game has come, and what a phone must be told to get there. An empty address means every phone.</summary>
public static partial class GameManager
{
    static readonly Dictionary<GameState, connectCallbackDelegate> callbackEvent = new()
    {
        [GameState.STATE_GAME_START] = InOrder(SendPlayerData, SendNowPage),
        [GameState.STATE_UI_WAITING] = InOrder(SendPlayerData, SendNowPage),
        [GameState.STATE_UI_PARTY] = InOrder(SendPlayerData, SendDifficulty, SendNowPage),
        [GameState.STATE_UI_CATEGORY_SELECT] = InOrder(SendPlayerData, SendNowPage),
        [GameState.STATE_UI_PLAYLIST_SELECT] = InOrder(SendPlayerData, SendCategory, SendNowPage),
        [GameState.STATE_UI_GAME_PLAY_LOADING] = InOrder(SendRound, SendPause),
        [GameState.STATE_UI_GAME_PLAY_MAIN] = InOrder(SendRound, SendAllPlayerScore, SendStartQuiz, SendChoices, SendPause),
        [GameState.STATE_UI_RANKING] = InOrder(SendPlayerData, SendAllPlayerScore, SendNowPage, SendSong),
        [GameState.STATE_UI_SCORE] = InOrder(SendPlayerData, SendAllPlayerScore, SendExperience, SendScorePage, SendSong),
    };

    // Phones that have followed all along need only what is new. Their pages read it as they open, so it goes first.
    static readonly Dictionary<string, connectCallbackDelegate> Announcements = new()
    {
        [PageNames.Main] = InOrder(SendLevel, SendNowPage),
        [PageNames.Party] = InOrder(SendDifficulty, SendNowPage),
        [PageNames.PlaylistSelect] = InOrder(SendCategory, SendNowPage),
        [PageNames.GamePlay] = InOrder(SendPlayerList, SendCategory, SendPlaylist, SendNowPage),
        [PageNames.Ranking] = InOrder(SendAllPlayerScore, SendNowPage, SendSong),
        [PageNames.Score] = InOrder(SendExperience, SendNowPage, SendSong),
    };

    static bool partyMode;

    public delegate void connectCallbackDelegate(string address);

    public enum GameState
    {
        STATE_GAME_START = 0,
        STATE_UI_WAITING = 1,
        STATE_UI_PARTY = 2,
        STATE_UI_CATEGORY_SELECT = 5,
        STATE_UI_PLAYLIST_SELECT = 6,
        STATE_UI_GAME_PLAY_LOADING = 8,
        STATE_UI_GAME_PLAY_MAIN = 9,
        STATE_UI_RANKING = 11,
        STATE_UI_SCORE = 12,
    }

    /// <summary>Written by the pages as they open.</summary>
    public static GameState State { get; set; }

    public static GameState QueryState() => State;

    public static void SetState(GameState state) => State = state;

    public static bool isPartyMode() => partyMode;

    public static void SetPartyMode(bool mode) => partyMode = mode;

    /// <summary>Brings a phone up to date. False when the state has nothing to tell.</summary>
    public static bool ConnectCallback(string address)
    {
        if (!callbackEvent.TryGetValue(State, out var catchUp)) return false;

        // One without a place stays on its home page, and the game should not wait while it is told the questions.
        if (BluetoothManager.Instance.GetDeviceByAddress(address) is { PlayerID: Player.NoPlace })
            catchUp = InOrder(PlayerManager.Instance.NotifyPlayerCount, SendNowPage);
        catchUp(address);
        return true;
    }

    /// <summary>Takes every phone along to the page that has just become the current one.</summary>
    internal static void OnNavigated(string page)
    {
        var roster = PlayerManager.Instance;
        if (page is PageNames.GamePlay) roster.EnablePlayerListChange = false;
        // Else a phone that is caught up while the next round loads would be sent these.
        else if (!PageNames.IsAfterRound(page)) QuizManager.Instance.Questions.Clear();

        // Places are given out in the waiting room, unless the game skips it.
        if (page is PageNames.Main && UIOptions.Instance.SkipWaitingPage) roster.RefreshMobilePlayers();

        ForgetRound();
        Announcements.GetValueOrDefault(page, SendNowPage)("");
    }

    internal static void SendNowPage(string address) =>
        Send(PageButtonMap.ChangePage, UIManager.Instance.CurrentPageName, address);

    internal static void SendSong(Song song, string address) =>
        Send(PageButtonMap.Song, new SongNote(song.title, song.artist).ToString(), address);

    internal static void SendDifficulty(string address) =>
        Send(PageButtonMap.Mobile_IVI_CPU_Difficulty, NumberNote.Write((int)DataManager.CurrentSettings.Difficulty), address);

    static connectCallbackDelegate InOrder(params connectCallbackDelegate[] senders) => address =>
    {
        foreach (var send in senders) send(address);
    };

    static void Send(PageButtonMap code, string? note, string address) =>
        BluetoothManager.Instance.SendControl(code, note, address);

    static void SendPlayerData(string address)
    {
        PlayerManager.Instance.NotifyPlayerCount();
        PlayerManager.Instance.NotifyPlayerList(address);
    }

    static void SendPlayerList(string address) => PlayerManager.Instance.SendPlayerList(address);

    static void SendCategory(string address) =>
        Send(PageButtonMap.Category, DataManager.CurrentSettings.SelectedCategory.CategoryID, address);

    static void SendPlaylist(string address) =>
        Send(PageButtonMap.Playlist, DataManager.CurrentSettings.SelectedPlaylist.displayName, address);

    static void SendQuizList(string address)
    {
        var quiz = QuizManager.Instance;
        for (var index = 0; index < quiz.Questions.Count; index++) quiz.SendQuizDataToBluetooth(index, address);
    }

    static void SendStartQuiz(string address) => DataManager.SendStartQuiz(address);

    static void SendAllPlayerScore(string address) => PlayerManager.Instance.SendAllPlayerScore(address);

    // A phone that sat the game out has not counted its experience up.
    static void SendLevel(string address) => Send(PageButtonMap.Mobile_IVI_EXP, PlayerManager.LevelNote, address);

    // The award is forgotten at the first visit to the review. After that there is only the level that it led to.
    static void SendExperience(string address)
    {
        if (DataManager._ExpDataThisGame is null) SendLevel(address);
        else DataManager.SendExpDataThisGame(address);
    }

    // Phones do not follow to the review, so one that is told of it would stay on the page where it was cut off.
    static void SendScorePage(string address) => Send(PageButtonMap.ChangePage, PageNames.Score, address);

    // The first song can begin before its page is the current one, and then nothing else has named it.
    static void SendSong(string address)
    {
        if (AudioManager.Instance.AudioStreamer.CurrentSong is { } song) SendSong(song, address);
    }
}
