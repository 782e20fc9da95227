/*
 * Runs the start page from its intro to the wait for a connection. OnShow prepares Bluetooth and
 * launches PlayIntro, which shows the safety notice and then, outside test mode, the waiting panel
 * with its rotating notices. The connect button starts manual advertising and stays locked until a
 * failure event unlocks it. Rotation, button and failure handler all write to the same notice
 * label, so the last writer wins.
 */
using System.Collections;
using Corvex;

namespace CTR;

/// <summary>Starts the link, and keeps the player company until a head unit has taken the phone in.</summary>
public sealed partial class UIStart_M : UIBase
{
    public const string UIName = "Mobile/UIStart_M";

    const string NoticeFinalString = "IDs_Description_PleaseRestart";
    const float fadeDuration = 1.5f;
    /// <summary>
    /// The units differ: waitTime is in milliseconds, while noteChangeTime and maxWaitTime are
    /// compared with summed frame times.
    /// </summary>
    const int waitTime = 2000, noteChangeTime = 20, maxWaitTime = 120, FailuresBeforeRestartHint = 3;

    static readonly string[] NoticeStrings = ["IDs_Description_AttemptingTo", "IDs_Description_Searching"];
    static readonly Color AttemptColor = Color.Hex(0x954F13);

    /// <summary>
    /// Nothing sets this back to zero, so from the third failure on, each further one shows the
    /// restart hint.
    /// </summary>
    int connectionFailedTimes;

    static OptionManager_M Options => OptionManager_M.Instance;

    public override void OnShow(object[] Objects)
    {
        EventManager.AddListener(GameEventType.Advertising_Manual_Failed, onConnectionFailed, UntilDisabled);
        if (Options.EnableBluetooth)
        {
            Log.Info("BluetoothManager.Instance.Init();");
            BluetoothManager.Instance.Init();
        }
        // Lowered before the intro starts, because the splash left it raised and Ctr_GamePlay
        // reads it as the sign that the intro is over.
        DataManager_M.Instance.IsAlreadyPerformanceStart = false;
        PlayIntro().Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnConnection.Object.Active = Options.IsBluetoothAdvertisingManual;
    }

    async Task PlayIntro()
    {
        Panel_WaitBluetooth.Object.Active = false;
        await Panel_Start.Flash(fadeDuration, waitTime);
        if (!Options.EnableTestMode)
        {
            await Panel_WaitBluetooth.Appear(fadeDuration);
            // Not awaited, so the pause below starts counting without waiting for the rehearsal to
            // end.
            UIManager.Rehearse(PhonePages.OfAGame).Forget();
            await Wait.Milliseconds(waitTime);
            _ = StartRoutine(RotateNotices());
        }

        Text_WaitBluetooth.SetText(Constants.IDs_Description_WaitBluetooth);
        DataManager_M.Instance.IsAlreadyPerformanceStart = true;
        // Test mode skips the waiting panel and goes straight on to the main page.
        if (Options.EnableTestMode) UIManager.Instance.NavigateTo(UIMain_M.UIName);
    }

    IEnumerator RotateNotices()
    {
        // No step has the index -1, so the first pass is sure to write a text.
        var noticeStringsIndex = -1;
        for (var totalWaitTime = Time.Delta; totalWaitTime < maxWaitTime; totalWaitTime += Time.Delta)
        {
            // With steps of 20, a total of 45 gives index 2, and 2 % 2 picks the first text again.
            // At 120 the loop ends and the restart hint takes over.
            var index = (int)(totalWaitTime / noteChangeTime);
            // Writing only when the step changes leaves a text from the button or the failure
            // handler standing until the next step.
            if (index != noticeStringsIndex) Text_Notice.Text = StringTable.Get(NoticeStrings[index % NoticeStrings.Length]);
            noticeStringsIndex = index;
            yield return null;
        }
        Text_Notice.Text = StringTable.Get(NoticeFinalString);
    }

    void onBtnConnection()
    {
        (Group_Attention.Active, Text_WaitBluetooth.Object.Active) = (false, true);
        (Text_Notice.Color, Text_Notice.Text) = (AttemptColor, StringTable.Get(NoticeStrings[0]));
        btnConnection.Interactable = false;
        BluetoothManager.Instance.StartAdvertisingManual();
    }

    void onConnectionFailed(object? _)
    {
        btnConnection.Interactable = true;
        // The count goes up before the comparison: failures 1 and 2 clear the notice, and failure
        // 3 shows the restart hint.
        Text_Notice.Text = ++connectionFailedTimes >= FailuresBeforeRestartHint ? StringTable.Get(NoticeFinalString) : "";
    }

    void OnClickTrouble() => (uiTrouble.Object.Active, btnTrouble.Active) = (true, false);

    void OnTroubleClose() => (uiTrouble.Object.Active, btnTrouble.Active) = (false, true);
}
