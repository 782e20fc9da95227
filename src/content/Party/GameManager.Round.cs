// The steps of a round that last: a phone that comes back during one has to be told of it too.
public static partial class GameManager
{
    static (int Question, ChoiceNote Note)? lastChoices;
    static PageButtonMap? lastPauseStep;

    /// <summary>Tells the phones what everyone chose, which closes the current question.</summary>
    public static void AnnounceChoices(ChoiceNote note)
    {
        lastChoices = (DataManager._NowQuizIndex, note);
        SendChoices("");
    }

    /// <summary>Tells the phones of a step of the pause panel.</summary>
    public static void AnnouncePauseStep(PageButtonMap code)
    {
        lastPauseStep = code;
        Send(code, note: null, "");
    }

    static void ForgetRound() => (lastChoices, lastPauseStep, DataManager._NowQuizIndex) = (null, null, 0);

    static void SendRound(string address) =>
        InOrder(SendPlayerData, SendCategory, SendPlaylist, SendQuizList, SendNowPage)(address);

    static void SendChoices(string address)
    {
        if (lastChoices is var (question, note) && question == DataManager._NowQuizIndex)
            Send(PageButtonMap.Mobile_Player_Choice, note.ToString(), address);
    }

    static void SendPause(string address)
    {
        if (lastPauseStep is null or PageButtonMap.UIGamePlay_Button_Resume) return;

        Send(PageButtonMap.UIGamePlay_Button_Pause, note: null, address);
        if (lastPauseStep is PageButtonMap.UIGamePlay_Button_Quit)
            Send(PageButtonMap.UIGamePlay_Button_Quit, note: null, address);
    }
}
