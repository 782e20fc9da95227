/*
 * Sets up a simulated head unit for content tests and offers helpers to load a catalogue, count
 * downloads, record events and make test audio. Run creates a car, starts one device in it and
 * calls the test inside that device; the car is disposed when the test ends. Start builds the
 * scene in a fixed order: tables, audio, page registrations, then the page manager and the
 * background service.
 */
using System.Text.Json;
using Corvex;

namespace Tunora.Game.Tests.Content;

/// <summary>A head unit with the content floor running under blank pages.</summary>
static class Floor
{
    public const string CatalogueFile = "catalog.tqx.json";

    public static string Page => UIManager.Instance.CurrentPageName;

    public static bool ShowsConnectionLost => UIManager.Instance.IsOpened("Pages/UIConnectionLost");

    public static void Run(Action<Device> test) => Run(new(), test);

    public static void Run(DeviceSetup setup, Action<Device> test)
    {
        // Bare is forced on whatever the caller's setup says, because Start supplies the scene
        // itself.
        using var car = new Car();
        Start(car.Add(setup with { Bare = true })).Call(test);
    }

    /// <summary>Starts the device, or starts it again on the same saved data.</summary>
    public static Device Start(Device device)
    {
        // A running device must quit first, so that the scene below is built afresh on its saved
        // data.
        if (device.IsRunning) device.Quit();
        device.Start().Call(() =>
        {
            TableHelper.LoadAllTables();
            AudioManager.PlugInContent();
            foreach (var page in "UIMain UIPlaylistSelect UIGamePlay UIReview UIConnectionLost".Split(' '))
                BlankPage.Register(page);

            var canvas = Scenes.Add(new SceneObject("Canvas"));
            var overlays = Scenes.Add(new SceneObject("Overlays"));
            // The canvases and the reachability check are set before the manager joins the scene.
            var pages = new UIManager { mainUICanvas = canvas, SystemCanvas = overlays, Reachability = new Reachability() };
            Scenes.Add(new SceneObject("Pages").With(pages));
            Scenes.Add(new SceneObject(IHostActivity.Receiver).With(new TunoraBackgroundService()));
        });
        return device;
    }

    public static TunoraManager LoadCatalogue(this Device sim, params Playlist[] playlists)
    {
        // Without arguments no reply is set, and the catalogue comes from whatever the simulated
        // web already serves.
        if (playlists is not []) sim.Car.Web.Reply(CatalogueFile, JsonSerializer.Serialize(playlists));
        TunoraManager.Instance.GetCatalog();
        sim.RunUntil(() => TunoraManager.Instance.HasInit);
        return TunoraManager.Instance;
    }

    public static int Fetches(this Device sim, string addressPart) =>
        sim.Car.Web.Requests.Count(call => call.Method == "GET" && call.Address.Contains(addressPart));

    /// <summary>Collects the payloads of an event from now on.</summary>
    public static List<object?> Heard(GameEventType type)
    {
        // The returned list is live: it keeps growing as events arrive, so a test can take it
        // first and read it later.
        List<object?> payloads = [];
        EventManager.AddListener(type, payloads.Add);
        return payloads;
    }

    /// <summary>A WAV file of one steady level, so that what is heard measures the volume.</summary>
    public static byte[] Hum(float seconds = 20)
    {
        const int Rate = 1000;
        var samples = (int)(seconds * Rate);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // The u8 literals write bare bytes; a string would get a length prefix and break the
        // header.
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 20 seconds are 20000 samples, 40000 data
        // bytes and a size of 40036.
        writer.Write(36 + 2 * samples);
        writer.Write("WAVEfmt "u8);
        // Two pairs of 16-bit fields are packed into one int each, low half first: PCM format 1
        // with 1 channel, and 2 bytes per frame with 16 bits per sample.
        foreach (var field in (int[])[16, 1 | 1 << 16, Rate, 2 * Rate, 2 | 16 << 16]) writer.Write(field);
        writer.Write("data"u8);
        writer.Write(2 * samples);
        // Half of full scale, so at volume 1 the measured peak is 0.5.
        for (var i = 0; i < samples; i++) writer.Write((short)(short.MaxValue / 2));
        return file.ToArray();
    }
}
