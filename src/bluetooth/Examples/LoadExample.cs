/// <summary>A scene for trying the radio by hand, below the link and its frames. It opens on a choice of side.</summary>
public sealed class LoadExample : Component
{
    public const string SceneName = "BluetoothExample";

    readonly SceneObject InitBtnZone;
    readonly ExampleServer ServerZone;
    readonly ExampleClient ClientZoneG;

    /// <summary>
    /// The title and the two keys share one column, and that column is what InitBtnZone holds. Both
    /// zones are its siblings, built at once but hidden, so hiding the column leaves the chosen
    /// zone in view.
    /// </summary>
    public LoadExample() =>
        Box(Sky(),
                Page(
                    Column(Sizes.Gap,
                            Title().Saying("Bluetooth example"),
                            ExampleSide.PlainKey("Server", ShowServerZone).Sized(Sizes.Key.X, Sizes.Key.Y),
                            ExampleSide.PlainKey("Client", ShowClientZone).Sized(Sizes.Key.X, Sizes.Key.Y))
                        .Out(out InitBtnZone),
                    View(out ServerZone).Hidden(),
                    View(out ClientZoneG).Hidden()))
            .Named(SceneName)
            .With(new Canvas { ReferenceSize = Sizes.Page })
            .With(this);

    public static IEnumerable<SceneObject> Scene() =>
        [new SceneObject(nameof(Camera)).With(new Camera { Background = Theme.Night }), View<LoadExample>(out _)];

    /// <summary>
    /// Hiding the column takes both keys away, and nothing here brings them back. One showing of
    /// the scene therefore tries one side only, and trying the other needs the scene built anew.
    /// </summary>
    public void ShowServerZone()
    {
        (ServerZone.Object.Active, InitBtnZone.Active) = (true, false);
        ServerZone.StartServer();
    }

    public void ShowClientZone()
    {
        (ClientZoneG.Object.Active, InitBtnZone.Active) = (true, false);
        ClientZoneG.StartClient();
    }
}
