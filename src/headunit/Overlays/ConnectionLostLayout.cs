/// <summary>
/// Covers the page with a connection notice whose retry key starts hidden and calls back into the
/// overlay, which disables it during a wait; the subclasses fix only the orientation.
/// </summary>
public abstract class ConnectionLostLayout : LayoutHolder
{
    public readonly Button BtnRetry;

    protected ConnectionLostLayout(UIConnectionLost overlay, bool upright) : base(upright) =>
        Notice.Cover("Images/Props/connection_lost", "IDs_Error_Title_ConnectionLost", "IDs_Description_ConnectionLost",
                Key("IDs_Button_Retry", overlay.OnClick_Retry).Hidden().Out(out BtnRetry))
            .With(this);
}

public sealed class HLConnectionLost(UIConnectionLost overlay) : ConnectionLostLayout(overlay, upright: false);

public sealed class VLConnectionLost(UIConnectionLost overlay) : ConnectionLostLayout(overlay, upright: true);
