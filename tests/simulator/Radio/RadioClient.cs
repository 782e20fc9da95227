/*
 * Plays the phone's end of a radio connection. Advertising asks the air to connect callers, the
 * first text from the head unit marks the phone as linked and stops the advertising, and Forget
 * resets the link when the connection ends. Events other than received texts reach the listener
 * through the clock, after the call that caused them.
 */
namespace Tunora.Simulator;

sealed class RadioClient : IRadioClient
{
    readonly SimulatedRadio air;
    IRadioClientListener? listener;

    /// <summary>A phone knows that it was admitted only once it has been spoken to.</summary>
    bool isLinked;

    public RadioClient(SimulatedRadio air, object owner, IRadioClientListener listener)
    {
        (this.air, Owner, this.listener) = (air, owner, listener);
        Report(listener => listener.OnFinishedInit(0, ""));
    }

    public object Owner { get; }
    public bool IsAdvertising { get; private set; }
    public RadioConnection? Connection { get; set; }
    public string? Address => Connection is { IsAdmitted: true } ? Connection.Address : null;

    public void StartAdvertising()
    {
        // A linked phone does not advertise again, but its listener still hears that advertising
        // started.
        IsAdvertising = !isLinked;
        Report(listener => listener.OnAdvertisingStarted(0, ""));
        air.ConnectCallers();
    }

    public void StopAdvertising()
    {
        IsAdvertising = false;
        // Gives up a call that is still unanswered, and leaves a linked connection open.
        if (!isLinked) Connection?.End();
    }

    public void Send(string text) => Connection?.Send(toPhone: false, text);

    public void Disconnect()
    {
        IsAdvertising = false;
        Connection?.End();
    }

    public void SwitchOff()
    {
        // Cleared before disconnecting, so that the switched-off phone's listener hears nothing of
        // the end.
        listener = null;
        Disconnect();
    }

    public void NoteAnswer() => (isLinked, IsAdvertising) = (true, false);

    public void Receive(string text, RadioConnection over)
    {
        // A late text from an earlier connection still reaches the listener, but must not mark the
        // current one as linked.
        if (over == Connection) NoteAnswer();
        listener?.OnReceivingMessage(text);
    }

    /// <summary>A call that was never answered ends unnoticed, and is made again.</summary>
    public void Forget()
    {
        if (isLinked) Report(listener => listener.OnDisconnected());
        (Connection, isLinked) = (null, false);
    }

    /// <summary>
    /// The listener is checked when the report runs, so SwitchOff also silences reports that were
    /// already queued.
    /// </summary>
    void Report(Action<IRadioClientListener> report) => air.Clock.After(0, () =>
    {
        if (listener is not null) report(listener);
    });
}
