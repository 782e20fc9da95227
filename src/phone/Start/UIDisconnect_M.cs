namespace CTR;

/// <summary>Covers the page while the link is lost. The link opens it, and the next hand-shake closes it.</summary>
public sealed class UIDisconnect_M : UIBase
{
    public const string UIName = BluetoothLogicClient.DisconnectOverlay;

    public UIDisconnect_M() =>
        Dialog(
                Picture("Images/Props/connection_lost").Tall(190),
                Heading(Constants.IDs_Error_Title_NotConnetectKelto).Wrapped(),
                Body("IDs_Phone_Reconnecting").Tinted(Theme.Peach).Wrapped(),
                TurningRecord.Of(56))
            .With(this);
}
