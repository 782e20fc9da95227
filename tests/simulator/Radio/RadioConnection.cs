namespace Tunora.Simulator;

/// <summary>One phone's call to the head unit: it waits, is admitted, carries texts in order, and ends.</summary>
sealed class RadioConnection(SimulatedRadio air, RadioClient client, RadioServer server, string address)
{
    TimeSpan lastToPhone, lastToHeadUnit;
    bool hasEnded;

    public RadioClient Client => client;
    public string Address => address;
    public bool IsAdmitted { get; set; }

    public void Send(bool toPhone, string text)
    {
        if (IsAdmitted && !hasEnded) air.Transmit(this, toPhone, text);
    }

    public void Deliver(bool toPhone, string text, TimeSpan delay)
    {
        ref var last = ref toPhone ? ref lastToPhone : ref lastToHeadUnit;
        if (last < air.Clock.Elapsed + delay) last = air.Clock.Elapsed + delay;

        // What was on its way in good time arrives even when the sender hangs up right after it.
        var isLate = last > air.Clock.Elapsed;
        // A phone that hears a text must also hear of the end.
        if (toPhone && !isLate) client.NoteAnswer();
        air.Clock.At(last, () =>
        {
            if (isLate && hasEnded) return;
            if (toPhone) client.Receive(text, this);
            else server.Receive(text, address);
        });
    }

    public void End()
    {
        if (hasEnded) return;
        hasEnded = true;
        server.Forget(this);
        client.Forget();
        air.Clock.After(0, air.ConnectCallers);
    }
}
