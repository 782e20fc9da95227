/// <summary>Lets a phone press its object's button or toggle, and reports the toggle's changes to the phones.</summary>
public sealed class UIButton : Component
{
    public PageButtonMap ButtonID;
    public Button? Button;
    public Toggle? Toggle;

    /// <summary>The note that a message must carry; empty for none.</summary>
    public string Note = "";

    public void OnInputReceived(object? obj)
    {
        // A press that an earlier listener turned into a page change is not meant for what is left of the old page.
        if (!IsLive || obj is not MsgControl msg || !Matches(msg)) return;

        PlayerManager.Instance.SetCurrentPlayer(msg.I);
        Log.Info($"{Object.GetInParents<UIBase>()?.Object.Name} {Object.Name} RemoteClick");
        Button?.Click();
        Toggle?.Announce(!Toggle.IsOn);
    }

    public void OnToggle(bool isOn)
    {
        Note = isOn.ToString();
        Log.Info($"[UIButton] OnButtonClick:  ButtonID:{ButtonID} ({(int)ButtonID}) Note: {Note}");
        RemoteInputController.Instance.SendControlMessage(ButtonID, Note);
    }

    protected override void OnCreate()
    {
        Button ??= Object.Get<Button>();
        if (Button is null) Toggle ??= Object.Get<Toggle>();
    }

    protected override void OnEnable()
    {
        Toggle?.Changed += OnToggle;
        EventManager.AddListener(GameEventType.Player_Input, OnInputReceived, UntilDisabled);
    }

    protected override void OnDisable() => Toggle?.Changed -= OnToggle;

    // Character choices belong to the lobby's tiles, which must know whose choice it is.
    bool Matches(MsgControl msg) =>
        msg.P == ButtonID && msg.P != PageButtonMap.Character && (msg.N ?? "") == Note
        && (!DataManager.CurrentSettings.IsSoloMode || msg.I == PlayerManager.Instance.CurrentPlayer?.PlayerID);
}
