/*
 * Sets up test players and switches the current player by digit key. Start launches InitTest only
 * when TestMultiplayer is set; InitTest waits for the loaded settings, fills the keys, adds the
 * players and only then sets hasInit. Update checks that flag, so no key is handled before the
 * setup is complete.
 */
using Corvex;
using Corvex.Tools;

/// <summary>Adds players that have no phone, and lets the number keys choose whose turn it is.</summary>
public sealed class MultiplayerTestManager : ComponentSingletonWithoutDestroy<MultiplayerTestManager>
{
    const int KeyCount = 8;

    public bool TestMultiplayer;
    public int NumberOfTestPlayers;

    readonly List<KeyCode> keys = [];
    bool hasInit;

    static List<Player> Players => PlayerManager.Instance.Players;

    public async Task InitTest()
    {
        await Wait.Until(() => DataManager.LoadedSettings is not null);
        InitKeys();
        InitTestPlayers();
        hasInit = true;
        Log.Info("[MultiplayerTestManager] InitTest Finished".ColorText());
    }

    public void InitKeys()
    {
        // Filled only while empty, so a second call adds no duplicates. A key's position is the
        // index of its player: Digit1 stands for Players[0].
        if (keys is []) keys.AddRange(Enumerable.Range(0, KeyCount).Select(offset => KeyCode.Digit1 + offset));
    }

    public void InitTestPlayers()
    {
        if (NumberOfTestPlayers == 0) return;
        for (var i = 0; i < NumberOfTestPlayers; i++) CreateTestPlayer(i);
        Log.Info($"Currently there are {Players.Count.ColorText(Color.Magenta)} players.");
        foreach (var player in Players) Log.Info(player.DisplayName.ColorText());
    }

    public void CreateTestPlayer(int i)
    {
        var player = new Player(isCPU: false, ctrToken: "", address: "") { PlayerID = i };
        EventManager.Notify(GameEventType.Multiplayer_Add_Player, player);
        Log.Info($"Test Player added: {player.DisplayName.ColorText()}");
    }

    public void SwitchPlayer()
    {
        foreach (var (index, key) in keys.Index())
        {
            if (!Input.WasReleased(key)) continue;
            if (index >= Players.Count) CreateTestPlayer(index + 1);
            // Adding one player need not reach the index: with two players, index 7 would need six
            // more. The bound is therefore tested again before Players[index] is read.
            if (index >= Players.Count || DataManager.CurrentPlayer?.PlayerID == Players[index].PlayerID) return;
            DataManager.CurrentPlayer = Players[index];
            Log.Info($"Switch Player: {Players[index].DisplayName.ColorText(Color.Yellow)}");
        }
    }

    protected override void Start()
    {
        hasInit = false;
        if (TestMultiplayer) InitTest().Forget();
    }

    protected override void Update()
    {
        if (TestMultiplayer && hasInit) SwitchPlayer();
    }
}
