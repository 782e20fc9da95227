namespace Tunora.Game.Tests;

/// <summary>A phone's link in a sandbox, with just enough of a role to shake hands and to note what arrives.</summary>
sealed class PhoneLink : Component, IPhoneLinkRole
{
    public bool EnableBluetooth { get; set; } = true;
    public int PlayerId { get; set; } = BluetoothManager.NoPlayerId;
    public bool IsBluetoothAdvertisingManual { get; init; }
    public bool AnswersTokens { get; set; } = true;
    public List<MsgBase> Received { get; } = [];

    public static BluetoothManager Link => BluetoothManager.Instance;

    public PhoneLink Started()
    {
        BlankPage.Register(BluetoothLogicClient.DisconnectOverlay);
        Scenes.Add(BluetoothManager.Create(this).With(this));
        Link.Init();
        return this;
    }

    /// <summary>Shakes hands with a head unit that does nothing else, and forgets what was said.</summary>
    public RawHeadUnit Connect(Device sim)
    {
        var headUnit = sim.Car.Radio.AddRawHeadUnit();
        Started();
        sim.RunUntil(() => headUnit.Phones.Count == 1);
        headUnit.Send(Wire.Frame("""["7","AA"]"""));
        sim.RunUntil(() => headUnit.Received.Count == 1);
        sim.Run(0.2);
        headUnit.Received.Clear();
        Received.Clear();
        return headUnit;
    }

    public void Receive(MsgBase msg)
    {
        Received.Add(msg);
        if (msg is MsgToken token && AnswersTokens) Link.AnswerToken(token);
    }

    protected override void Update() => Link.UpdateCheckSendMessage();
}
