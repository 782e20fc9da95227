using Corvex;
using Corvex.Tools;

/// <summary>While it is enabled, the phones hear of the head unit's page, its toggles, its song and the CPU difficulty.</summary>
public sealed class RemoteInputController : ComponentSingletonWithoutDestroy<RemoteInputController>
{
    public void SendControlMessage(PageButtonMap buttonID, string? note)
    {
        Log.Info($"{"[Button Click Notify]".ColorText(Color.Magenta)} ButtonID:{buttonID} ({(int)buttonID}) Note: {note}");
        if (buttonID is PageButtonMap.UIMain_Button_Party or PageButtonMap.UIParty_Button_Confirm) return;

        var settings = DataManager.CurrentSettings;
        var text = !string.IsNullOrEmpty(note) ? note
            : buttonID == PageButtonMap.Category ? settings.SelectedCategory.CategoryID
            : settings.SelectedPlaylist.playlistId;
        var sender = PlayerManager.Instance.CurrentPlayer?.PlayerID ?? 0;
        BluetoothManager.Instance.SendMsgAction(new MsgControl(buttonID, text, sender));
    }

    protected override void OnEnable()
    {
        UIManager.Navigated += GameManager.OnNavigated;
        EventManager.AddListener(GameEventType.Change_CurrentSong, OnReviewSongChanged, UntilDisabled);
        EventManager.AddListener(GameEventType.Change_Language, OnSysLanguageChanged, UntilDisabled);
        EventManager.AddListener(GameEventType.Player_UpdateCPUDifficulty, OnCPUDifficultyChanged, UntilDisabled);
    }

    protected override void OnDisable() => UIManager.Navigated -= GameManager.OnNavigated;

    // During the round the song's name is the answer.
    void OnReviewSongChanged(object? payload)
    {
        if (payload is Song song && PageNames.IsAfterRound(UIManager.Instance.CurrentPageName)) GameManager.SendSong(song, "");
    }

    // Nothing is mirrored: each phone keeps its own language.
    void OnSysLanguageChanged(object? payload) { }

    void OnCPUDifficultyChanged(object? payload) => GameManager.SendDifficulty("");
}
