/// <summary>Takes the radio's reports, on the radio's threads.</summary>
sealed class BluetoothClientListenerAndroid(BluetoothClient Client) : IRadioClientListener
{
    /// <summary>
    /// These methods only hand reports over. Event handlers run later, from the client's Update,
    /// and so need no locking against the radio's threads.
    /// </summary>
    public void OnFinishedInit(int status, string error) => Client.ReportInit(status, error);
    public void OnAdvertisingStarted(int status, string error) => Client.ReportAdvertising(status, error);
    public void OnReceivingMessage(string text) => Client.ReportText(text);
    public void OnDisconnected() => Client.ReportDisconnected();
}
