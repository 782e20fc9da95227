using Corvex;

namespace CTR;

// A note that cannot be read changes nothing and raises nothing.
public sealed partial class DataManager_M
{
    public void GetLoginData(MsgLoginData msg)
    {
        if (msg.N != BluetoothManager.Instance._CtrToken) return;

        (PlayerManager_M.Instance.PlayerId, NowServerPage) = (msg.P, msg.U);
        GetMsgExpData(msg.E);
        (IsBgmOn, IsGetLoginData) = (msg.B == 1, true);
        CheckIsEnableGetCategories();
        Ctr_GamePlay.Instance.CheckDataRequestIsFinish();
    }

    public void GetMsgQuestionList(MsgControl msg)
    {
        if (!QuestionRow.TryParse(msg.N, out var row))
        {
            Log.Info("Quiz Data Receive failed!");
            return;
        }

        while (QuestionList.Count <= row.Index) QuestionList.Add(DefaultQuizArr);
        QuestionList[row.Index] = [.. row.Choices, row.Answer, row.Title, row.Artist];

        // The head unit sends no such code: the last row is the signal.
        if (row.Index == QuestionRow.LastIndex)
            EventManager.Notify(GameEventType.Server_Notify, new MsgControl(PageButtonMap.Mobile_Begin_Countdown));
    }

    public void GetMsgExpData(string? note)
    {
        if (!ExperienceNote.TryParse(note, out var award)) return;

        (CurrentLv, CurrentExp, TotalExp) = award;
        EventManager.Notify(GameEventType.Server_ExpData);
    }

    public void GetMsgPlayingBGM(MsgControl msg)
    {
        if (!SongNote.TryParse(msg.N, out var song)) return;

        (PlayingBGM, PlayingBGM_Artist) = song;
        EventManager.Notify(GameEventType.Server_ChangeBGM);
    }

    public void GetMsgIsBgmOn(MsgControl msg)
    {
        if (!NumberNote.TryParse(msg.N, out var state)) return;

        if (state is 0 or 1) IsBgmOn = state == 1;
        Log.Info($"GetMsgIsBgmOn IsBgmOn: {IsBgmOn}");
        EventManager.Notify(GameEventType.Server_Notify, msg);
    }

    public void GetMsgUpdateDifficulty(MsgControl msg)
    {
        Log.Info($"GetMsgUpdateDifficulty msg.PageButtonMap: {msg.P}, msg.note: {msg.N}");

        // It may come before the lobby, whose switch would otherwise open on an old value.
        if (NumberNote.TryParse(msg.N, out var difficulty) && Enum.IsDefined((DifficultyType)difficulty))
            CPUDifficulty = difficulty;
        EventManager.Notify(GameEventType.Server_UpdateCPUDifficulty, msg);
    }

    /// <summary>Does nothing: each phone keeps its own language.</summary>
    public void GetMsgLanguageData(string? note) { }

    /// <summary>Shows the counterpart of the head unit's page, if it has one. A phone without a place stays at home.</summary>
    public void NavigateToServerPage()
    {
        if (NowServerPage is null || !IsLoadDataFinish) return;

        if (!PlayerManager_M.Instance.HasPlace)
        {
            Follow(UIMain_M.UIName);
            return;
        }

        Log.Info($"NavigateToServerPage {NowServerPage}");
        if (CounterpartOf(NowServerPage) is { } page) Follow(page);
    }

    // A player on one of the phone's own pages is left in peace for as long as its way back leads to the right place.
    static void Follow(string page)
    {
        var basePage = UIManager.Instance.CurrentPageName switch
        {
            UIReview_M.UIName => UIScore_M.UIName,
            UISettings_M.UIName or UIEULA_M.UIName or UICredits_M.UIName => UISettings_M.ReturnPage,
            var current => current,
        };
        if (page != basePage) UIManager.Instance.NavigateTo(page);
    }

    static string? CounterpartOf(string serverPage) =>
        serverPage is PageNames.Main or PageNames.Waiting or PageNames.Party or PageNames.CategorySelect
            or PageNames.PlaylistSelect or PageNames.GamePlay or PageNames.Ranking or PageNames.Score
            ? $"Mobile/{serverPage}_M"
            : null;
}
