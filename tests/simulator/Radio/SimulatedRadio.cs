using System.Text;

namespace Tunora.Simulator;

/// <summary>The air between the devices: the socket radio's twin in memory. Every report comes between two frames.</summary>
public sealed class SimulatedRadio
{
    readonly Random random;
    readonly List<RadioClient> clients = [];
    readonly HashSet<object> outOfRange = [];
    int connectionsMade;

    internal SimulatedRadio(ManualClock clock, Random random) => (Clock, this.random) = (clock, random);

    public RadioFaults Faults { get; set; } = RadioFaults.None;

    /// <summary>Picks single texts to lose.</summary>
    public Func<RadioText, bool>? Lose { get; set; }

    /// <summary>Gives what arrives in place of each text.</summary>
    public Func<RadioText, string>? Rewrite { get; set; }

    /// <summary>Everything that was sent over an admitted connection, oldest first.</summary>
    public List<RadioText> Texts { get; } = [];

    internal ManualClock Clock { get; }
    internal RadioServer? Server { get; set; }

    /// <summary>The head unit's address for the phone, or null while it has no admitted connection.</summary>
    public string? AddressOf(Device phone) => ClientsOf(phone).Select(client => client.Address).OfType<string>().FirstOrDefault();

    public bool IsConnected(Device phone) => AddressOf(phone) is not null;

    /// <summary>Breaks the phone's connection. Both ends notice, and the phone is free to come back.</summary>
    public void Cut(Device phone)
    {
        foreach (var client in ClientsOf(phone)) client.Connection?.End();
    }

    /// <summary>Cuts the phone off and keeps it so until <see cref="BringBack"/>.</summary>
    public void TakeAway(Device phone)
    {
        outOfRange.Add(phone);
        Cut(phone);
    }

    public void BringBack(Device phone)
    {
        outOfRange.Remove(phone);
        ConnectCallers();
    }

    /// <summary>A phone without the game, which is advertising already.</summary>
    public RawPhone AddRawPhone() => new(this);

    /// <summary>A head unit without the game, which admits every phone that calls.</summary>
    public RawHeadUnit AddRawHeadUnit() => new(this);

    internal IRadio AntennaOf(Device device) => new Antenna(this, device);

    internal RadioClient OpenClient(object owner, IRadioClientListener listener)
    {
        var client = new RadioClient(this, owner, listener);
        clients.Add(client);
        return client;
    }

    /// <summary>The device's process has ended, and all its connections with it.</summary>
    internal void SwitchOff(Device device)
    {
        foreach (var client in ClientsOf(device)) client.SwitchOff();
        clients.RemoveAll(client => client.Owner == device);
        if (Server?.Owner == device) Server.SwitchOff();
    }

    internal void ConnectCallers()
    {
        if (Server is not { } server) return;
        var calling = clients.Where(client => client is { IsAdvertising: true, Connection: null });
        foreach (var client in calling.Where(client => !outOfRange.Contains(client.Owner)))
        {
            var number = ++connectionsMade;
            var address = $"02:00:00:00:{number >> 8:X2}:{number & 0xFF:X2}";
            server.Accept(client.Connection = new RadioConnection(this, client, server, address));
        }
    }

    internal void Transmit(RadioConnection connection, bool toPhone, string text)
    {
        var sent = new RadioText(Clock.Elapsed.TotalSeconds, connection.Client.Owner, connection.Address, toPhone, text);
        Texts.Add(sent);
        if (Lose?.Invoke(sent) == true || random.Happens(Faults.Drop)) return;

        text = Rewrite?.Invoke(sent) ?? text;
        var wire = Encoding.UTF8.GetBytes(random.Happens(Faults.Corrupt) ? Garble(text) : text);
        if (wire.Length > IRadio.LongestTextBytes || random.Happens(Faults.Cut))
        {
            connection.End();
            return;
        }

        for (var copies = random.Happens(Faults.Repeat) ? 2 : 1; copies > 0; copies--)
        {
            var delay = TimeSpan.FromSeconds(random.Happens(Faults.Delay) ? random.NextDouble() * Faults.LongestDelaySeconds : 0);
            foreach (var line in Encoding.UTF8.GetString(wire).Split('\n')) connection.Deliver(toPhone, line, delay);
        }
    }

    string Garble(string text)
    {
        var noise = ((char)random.Next(' ', '~' + 1)).ToString();
        if (text.Length == 0) return noise;
        var at = random.Next(text.Length);
        return random.Next(4) switch
        {
            0 => text[..at],
            1 => text.Remove(at, 1),
            2 => text.Insert(at, noise),
            _ => text.Remove(at, 1).Insert(at, noise),
        };
    }

    IEnumerable<RadioClient> ClientsOf(Device phone) => clients.Where(client => client.Owner == phone);

    sealed class Antenna(SimulatedRadio air, Device device) : IRadio
    {
        public string Address => "127.0.0.1:47800";

        public string PhoneCommand => "tunora phone";

        public IRadioClient OpenClient(IRadioClientListener listener) => air.OpenClient(device, listener);

        public IRadioServer OpenServer(IRadioServerListener listener) => new RadioServer(air, device, listener);
    }
}
