/*
 * Runs the home page: shows the player's level, offers or withholds the play keys, and opens the
 * trouble view. OnShow subscribes two drawing methods to their events and also calls them once, so
 * the page is right before the first message arrives. Party goes to the head unit as a press,
 * while settings and the solo notice are handled on the phone.
 */
using Corvex;

namespace CTR;

/// <summary>The home page, and the only page of a phone without a place in the game.</summary>
public sealed partial class UIMain_M : UIBase
{
    public const string UIName = "Mobile/UIMain_M";

    const string SId_WelcomeMember = "IDs_Phone_Welcome", SId_ForgottenPeople = "IDs_Phone_NoPlace";

    public override void OnShow(object[] Objects)
    {
        EventManager.AddListener(GameEventType.Server_ExpData, ShowLevel, UntilDisabled);
        EventManager.AddListener(GameEventType.Mobile_PlayerCount, ShowControls, UntilDisabled);
        ShowLevel();
        ShowControls();

        // A head unit may be set to skip the waiting room, where the last game is otherwise forgotten.
        DataManager_M.Instance.ResetDataEndGame();
    }

    /// <summary>
    /// Closes the trouble view with the page, so that the next visit starts with the help key
    /// showing.
    /// </summary>
    public override void OnClose() => OnTroubleClose();

    static void onBtnParty()
    {
        // In test mode the phone opens the waiting page itself instead of asking the head unit for
        // it.
        if (OptionManager_M.Instance.EnableTestMode) UIManager.Instance.NavigateTo(UIWaiting_M.UIName);
        else PhoneLink.Send(PageButtonMap.UIMain_Button_Party);
    }

    static void onBtnSolo()
    {
        // The texts are stored before the alert window is opened, as they are not passed to it.
        NotificationManager.Instance.Description = StringTable.Get(Constants.IDs_Description_SoloUnavailable);
        NotificationManager.Instance.ButtonNeutral = StringTable.Get(Constants.IDs_Button_Confirm);
        UIManager.Instance.OpenSystemUI(UIAlertWindow_M.UIName);
    }

    static void onBtn_Settings() => UIManager.Instance.NavigateTo(UISettings_M.UIName);

    void ShowLevel(object? _ = null)
    {
        var data = DataManager_M.Instance;
        Log.Info($"Lv: {data.CurrentLv}Exp: {data.CurrentExp}/{data.GetrequiredXP(data.CurrentLv + 1)}");
        Text_Level.Text = $"{data.CurrentLv}";
        // A negative level leaves the bar empty and no Standing is built for it.
        Image_Fill.FillAmount = data.CurrentLv >= 0 ? new Standing(data.CurrentLv, data.CurrentExp).Share : 0;
    }

    void ShowControls(object? _ = null)
    {
        // The head unit would not listen to its keys.
        var isLeftOut = PlayerManager_M.Instance.PlayerId == Player.NoPlace;
        // The keys need both the option and a place in the game. A player with a place but without
        // the option sees the welcome text and no spectator heading; one without a place sees both
        // the heading and the other text.
        Panel_Normal.Active = OptionManager_M.Instance.EnableUIMainP1Control && !isLeftOut;
        Panel_NotAllowControl.Active = !Panel_Normal.Active;
        Text_Detial.SetText(isLeftOut ? SId_ForgottenPeople : SId_WelcomeMember);
        Text_Prohibited.Active = isLeftOut;
    }

    /// <summary>
    /// View and key are switched together, so one of them is active at a time.
    /// </summary>
    void OnClickTrouble() => (uiTrouble.Object.Active, btnTrouble.Active) = (true, false);

    void OnTroubleClose() => (uiTrouble.Object.Active, btnTrouble.Active) = (false, true);
}
