/*
 * Takes each message from the head unit, by type, and passes it to the data or player manager or
 * to the pages as an event. Control messages carry a code, and HandlerOf maps it to a handler;
 * codes without one are raised as Server_Notify. The class also guards the login: each token
 * received before login data starts a timer, and the newest timer reconnects if the login still
 * has not come.
 */
using System.Text.Json;
using Corvex;
using Corvex.Tools;

namespace CTR;

/// <summary>Where every message of the head unit ends. What is not handled here goes to the pages.</summary>
public static class BTMsgProcess_M
{
    const int LoginPatienceMilliseconds = 15000;

    /// <summary>
    /// One receiver for image data; while it is null, images are dropped.
    /// </summary>
    public static Action<MsgImageData>? getImageAction;

    /// <summary>
    /// Counts the tokens that came before login data, so that a timer can tell whether a later one
    /// has replaced it.
    /// </summary>
    static int handShakes;

    static DataManager_M Data => DataManager_M.Instance;
    static PlayerManager_M Players => PlayerManager_M.Instance;

    public static void getMsgToken(MsgToken msg)
    {
        BluetoothManager.Instance.AnswerToken(msg);
        // Forget lets the wait run on without holding up the message.
        if (!Data.IsGetLoginData) InsistOnLogin(++handShakes).Forget();
    }

    public static void getMsgLoginData(MsgLoginData msg) => Data.GetLoginData(msg);

    public static void getMsgPlayerCount(MsgPlayerCount msg) => Players.GetMsgPlayerCount(msg.C);

    public static void getMsgPlayerList(MsgPlayerList msg) => Players.GetPlayerList(msg);

    public static void getMsgPlayerData(MsgPlayerData msg)
    {
        // A character message is announced only if GetRefreshCharacter returns true; any other
        // kind is announced without asking.
        if (msg.N != nameof(PageButtonMap.Character) || Players.GetRefreshCharacter(msg))
            EventManager.Notify(GameEventType.Server_PlayerData, msg.N);
    }

    /// <summary>
    /// Replaces the whole list. The JSON text null gives a null list, which readers must allow for.
    /// </summary>
    public static void getMsgCategory(MsgCategory msg) =>
        Data.CategoriesMobile = JsonSerializer.Deserialize<List<CategoryMobile>>(msg.C);

    public static void getMsgImageData(MsgImageData msg) => getImageAction?.Invoke(msg);

    public static void getMsgControl(MsgControl msg)
    {
        Log.Info("PageButtonMap: ".ColorText(Color.Blue) + msg.P.ColorText(Color.Yellow));
        HandlerOf(msg.P)(msg);
    }

    public static void ControlChangePage(MsgControl msg)
    {
        Log.Info($"BTMsgProcess_M ControlChangePage, msg: {msg.N}");
        // The page is recorded first, because NavigateToServerPage takes no argument and goes by
        // the stored data.
        Data.NowServerPage = msg.N;

        // The login is sent once, and a phone that has missed it would never leave its start page.
        if (!Data.IsGetLoginData) BluetoothManager.Instance.RequestLoginAgain();
        Data.NavigateToServerPage();
    }

    // A head unit that has misheard the token welcomes somebody else, and listens to no correction on this connection.
    static async Task InsistOnLogin(int handShake)
    {
        await Wait.Milliseconds(LoginPatienceMilliseconds);
        // Only the latest timer may act. With tokens at 0 and 10 seconds, the first timer wakes at
        // 15, finds the count at 2 instead of 1 and stops; the second acts at 25, if the login is
        // still missing and the link is up.
        if (handShake == handShakes && !Data.IsGetLoginData && BluetoothManager.isConnected)
            BluetoothLogicClient.Instance?.Reconnect().Forget();
    }

    static Action<MsgControl> HandlerOf(PageButtonMap code) => code switch
    {
        PageButtonMap.ChangePage => ControlChangePage,
        PageButtonMap.Song => Data.GetMsgPlayingBGM,
        PageButtonMap.Category => SelectCategory,
        PageButtonMap.Playlist => msg => Data.SelectedPlaylistDisplayName = msg.N,
        PageButtonMap.Mobile_QuestionList => Data.GetMsgQuestionList,
        PageButtonMap.Mobile_Begin_Countdown => Ignore,
        PageButtonMap.Mobile_IVI_Is_Join => NoteHeadUnitPlayer,
        PageButtonMap.Mobile_IVI_EXP => msg => Data.GetMsgExpData(msg.N),
        PageButtonMap.Mobile_IVI_Language => msg => Data.GetMsgLanguageData(msg.N),
        PageButtonMap.Mobile_IVI_IsBgmOn => Data.GetMsgIsBgmOn,
        PageButtonMap.Mobile_IVI_CPU_Difficulty => Data.GetMsgUpdateDifficulty,
        PageButtonMap.Mobile_EveryOne_Score => Players.GetMsgEveryOneScore,
        PageButtonMap.Mobile_Send_Links => OpenLink,
        _ => msg => EventManager.Notify(GameEventType.Server_Notify, msg),
    };

    /// <summary>
    /// Gives a code an arm of its own, so that it does not reach the pages through the default one.
    /// </summary>
    static void Ignore(MsgControl msg) { }

    static void SelectCategory(MsgControl msg)
    {
        // The id is stored before the event, since the playlist page reads it from the data
        // manager and not from the event.
        Data.SelectedCategoryId = msg.N;
        EventManager.Notify(GameEventType.Mobile_CategoryChanged);
    }

    static void NoteHeadUnitPlayer(MsgControl msg)
    {
        // Accepts true or false in any case; a note such as 1 is ignored and the last known state
        // stays.
        if (!bool.TryParse(msg.N, out var joined)) return;

        Players.IsIVIjoin = joined;
        EventManager.Notify(GameEventType.PlayerListChanged);
    }

    static void OpenLink(MsgControl msg)
    {
        // The waiting flag is cleared before the link is opened.
        Data.IsGetLink = false;
        TunoraManager.Instance.OpenSongDeepLink(msg.N ?? "");
    }
}
