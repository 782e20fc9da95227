/*
 * Plays the Bluetooth example scene on a simulated head unit and phone, pressing its buttons and
 * reading its text boxes as a person would. The constructor brings both devices to the scene and
 * makes the head unit the server. Connect then makes the phone the client and pairs the two. Time
 * passes only while the car runs, so each exchange needs a Run or a wait before its result can be
 * read.
 */
namespace Tunora.Game.Tests;

public sealed class ExampleSceneTests : IDisposable
{
    readonly Car car = new();
    readonly Device server, client;

    public ExampleSceneTests()
    {
        (server, client) = (car.StartHeadUnit(), car.StartPhone());
        // Long enough for each game to have taken its radio.
        car.Run(15);
        foreach (var device in car.Devices) device.Call(() => Scenes.Load("BluetoothExample"));
        server.TouchWhenReady("Server");
    }

    public void Dispose() => car.Dispose();

    [Fact]
    public void Two_devices_exchange_texts_and_return_to_the_start_once_the_server_ends()
    {
        client.Screenshot("example-start");
        var address = Connect();

        Enter(server, "Text to send", "Hello, phone");
        server.Touch("Send to all");
        Enter(client, "Text to send", "Hello, car");
        client.Touch("Send");
        Enter(server, "Device address", address);
        server.Touch("Send to device");
        car.Run(90);
        // The text arrives twice, once sent to all and once to this device, because the field
        // still holds it.
        Assert.Equal("\nHello, phone\nHello, phone", Lines(client, "Received"));
        Assert.Equal("\nHello, car", Lines(server, "Received"));
        server.Screenshot("example-server");
        client.Screenshot("example-client");

        server.Touch("Disconnect");
        car.Run(4.5);
        Assert.EndsWith("BluetoothServer disconnected.", Lines(server, "Log"));
        Assert.EndsWith("BluetoothClient disconnected.", Lines(client, "Log"));
        // The link is down, but the start screen isn't back yet: its buttons appear only during
        // the next Run.
        Assert.False(server.CanTouch("Scan") || client.CanTouch("Send"));
        car.Run(1);
        Assert.All(car.Devices, device => Assert.True(device.CanTouch("Server")));
    }

    [Fact]
    public void The_server_says_what_is_missing_before_it_sends()
    {
        Connect();
        // The reasons come in a fixed order: first the empty message, then the empty address, then
        // the unknown one. Each step fills in just enough to reach the next.
        Refused("The message is empty. Enter messages before sending!");
        Enter(server, "Text to send", "Hi");
        Refused("The device InputField is empty. Enter device id before sending!");
        Enter(server, "Device address", "nobody");
        Refused("The device InputField is incorrect input. Enter device id correct before sending!");

        client.Touch("Disconnect");
        car.Run(1);
        Assert.Contains("OnDisconnectDevice: ", Lines(server, "Log"));
        Assert.False(server.CanTouch("Send to all"));

        void Refused(string reason)
        {
            server.Touch("Send to device");
            Assert.EndsWith(reason, Lines(server, "Log"));
        }
    }

    [Fact]
    public void An_empty_scan_connects_nobody_and_a_side_whose_radio_failed_can_be_left()
    {
        // The client hasn't chosen a role and so doesn't advertise, which leaves the scan with
        // nothing to find.
        server.TouchWhenReady("Scan");
        car.Run(7.5);
        Assert.Contains("no devices found", Lines(server, "Log"));
        Assert.Equal((true, false), (server.CanTouch("Scan"), server.CanTouch("Connect")));

        // The head unit already is the server, so a second one can't take the address.
        client.Touch("Server");
        car.Run(1);
        Assert.Equal("\nBluetoothServer failed init.status = 1 | Error: Address already in use", Lines(client, "Log"));
        client.Touch("Disconnect");
        // The role buttons are back, so the failed side can start again.
        client.TouchWhenReady("Client", within: 6);
    }

    /// <summary>
    /// Single throws unless exactly one text is found under that name.
    /// </summary>
    static string Lines(Device device, string box) => device.TextsIn($"{box}Lines").Single();

    static void Enter(Device device, string field, string text)
    {
        device.Touch(field);
        device.Type(text);
    }

    string Connect()
    {
        client.Touch("Client");
        // The phone must advertise before the server scans, or the scan would find nobody.
        client.TouchWhenReady("Advertise");
        server.TouchWhenReady("Scan");
        server.TouchWhenReady("Connect", within: 8);
        car.RunUntil(() => server.CanTouch("Send to all"), within: 1);
        // Takes what follows the first "OnConnectDevice: " in the log. It is the bare address only
        // as long as that line is the last one, so it is read right after connecting.
        return Lines(server, "Log").Split("OnConnectDevice: ")[1];
    }
}
