/// <summary>Logs the address that the application was opened with.</summary>
public sealed class URIHandler : Component
{
    protected override void Start()
    {
        if (Application.Platform.Launch.Address is { Length: > 0 } address) Log.Info($"Received URI: {address}");
    }
}
