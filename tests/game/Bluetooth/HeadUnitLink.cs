/*
 * Runs the app's Bluetooth manager in its head unit role inside a simulated car, for tests to
 * drive with scripted phones. The constructor loads tables and settings, collects player input,
 * adds the manager to the scene, then starts it and opens the waiting page. A test usually calls
 * Join to get logged-in phones and Settle to drop what the handshake said, then reads Input or a
 * phone's Heard.
 */
using Corvex;

namespace Tunora.Game.Tests;

/// <summary>The head unit's link, roster and handlers in a sandbox, with blank pages and the waiting room open.</summary>
sealed class HeadUnitLink
{
    readonly Device sim;

    public HeadUnitLink(Device sim, bool scans = true)
    {
        this.sim = sim;
        TableHelper.LoadAllTables();
        AudioManager.AddSongPlayer = host => host.Add<AudioStreamer>();
        UIOptions.Instance.EnableBluetooth = true;
        DataManager.InitPlayerSettings();
        DataManager.CurrentSettings.IsSoloMode = false;
        EventManager.AddListener(GameEventType.Player_Input, msg => Input.Add((MsgControl)msg!));
        Scenes.Add(BluetoothManager.Create(new HeadUnitLinkRole()).With(new RemoteInputController()));
        Link.AollowScan = scans;
        Link.Init();
        Open("UIWaiting", GameManager.GameState.STATE_UI_WAITING);
    }

    public static BluetoothManager Link => BluetoothManager.Instance;
    public static PlayerManager Roster => PlayerManager.Instance;

    public List<ScriptedPhone> Phones { get; } = [];

    /// <summary>The control messages that have reached the pages.</summary>
    public List<MsgControl> Input { get; } = [];

    public ScriptedPhone[] Join(int count)
    {
        // Numbering goes on from the phones already joined, so Join(1) after Join(2) yields a_0003
        // and no token is used twice.
        ScriptedPhone[] phones =
            [.. Enumerable.Range(Phones.Count + 1, count).Select(number => new ScriptedPhone(sim, $"a_000{number}"))];
        Phones.AddRange(phones);
        sim.RunUntil(() => phones.All(phone => phone.IsLoggedIn));
        return phones;
    }

    public void Open(string page, GameManager.GameState state)
    {
        BlankPage.Register(page);
        GameManager.State = state;
        UIManager.Instance.NavigateTo(page);
    }

    /// <summary>Runs until everything has been sent, and makes the phones forget it.</summary>
    public void Settle()
    {
        sim.RunUntil(() => !Link.IsWaiting(Link.SendMark));
        sim.Run(0.2);
        Phones.ForEach(phone => phone.Heard.Clear());
    }

    /// <summary>
    /// Settling after the cut leaves Heard empty, so its next line must come from the new
    /// connection. The last three seconds let the rest of the greeting arrive.
    /// </summary>
    public void Reconnect(ScriptedPhone phone)
    {
        phone.Radio.Disconnect();
        sim.Step(2);
        Settle();
        phone.Radio.Advertise();
        sim.RunUntil(() => phone.Heard.Count > 0);
        sim.Run(3);
    }
}
