// The current game's settings and its players.
public static partial class DataManager
{
    const int MinLevel = 1, MaxLevel = 99, MaxLevelXP = 1760;

    static readonly LargeSavedValue<PlayerSettings> SavedSettings =
        new(Constants.Key_CurrentSettings, settings => settings.Snapshot());

    public static PlayerSettings CurrentSettings
    {
        get => LoadedSettings ?? LoadPlayerSettings();
        set => LoadedSettings = value;
    }

    /// <summary>The player on whose behalf the head unit's pages act.</summary>
    public static Player? CurrentPlayer { get; set; }

    /// <summary>The settings if they are in memory. Unlike <see cref="CurrentSettings"/>, a worker may ask.</summary>
    public static PlayerSettings? LoadedSettings { get; private set; }

    public static PlayerSettings InitPlayerSettings() =>
        Adopt(new() { IsSoloMode = true, NumberOfPlayers = 1, NumberOfNPCs = 1, Level = MinLevel, XPModifier = 1 });

    public static void InitPrimaryPlayer()
    {
        var settings = CurrentSettings;
        Log.Info($"PrimaryPlayer != null: {settings.PrimaryPlayer is not null}");
        if (settings.PrimaryPlayer is not null) return;

        settings.PrimaryPlayer = new Player(isCPU: false, ctrToken: "", address: "")
        {
            PlayerID = 0,
            DisplayName = StringTable.Get(Constants.IDs_Generic_Kelto),
            CharacterID = Constants.CharacterFox,
            Level = MinLevel,
        };
        settings.Players.Insert(0, settings.PrimaryPlayer);
    }

    /// <summary>The player list comes back empty: the roster fills it when a game is set up.</summary>
    public static PlayerSettings LoadPlayerSettings()
    {
        if (SavedSettings.Read() is not { } saved) return InitPlayerSettings();

        saved.Players.Clear();
        saved.CurrentSong = null;
        saved.Level = Math.Clamp(saved.Level, 0, MaxLevel);
        return Adopt(saved);
    }

    public static void SavePlayerSettings() => SavedSettings.Write(CurrentSettings);

    /// <summary>Numbers the listed players from 1. A phone or a head-unit player without a place gets -1.</summary>
    public static void ResetPlayerId()
    {
        foreach (var player in PlayerManager.Instance.MobilePlayers.Append(CurrentSettings.PrimaryPlayer))
            player.PlayerID = Player.NoPlace;
        foreach (var (index, player) in CurrentSettings.Players.Index()) player.PlayerID = index + 1;
    }

    public static void SetLevel(int level) => CurrentSettings.Level = Math.Clamp(level, MinLevel, MaxLevel);

    public static void SetLevelMax() => (CurrentSettings.XP, CurrentSettings.Level) = (MaxLevelXP, MaxLevel);

    public static void ResetLevel() => (CurrentSettings.XP, CurrentSettings.Level) = (0, MinLevel);

    static PlayerSettings Adopt(PlayerSettings settings)
    {
        CurrentSettings = settings;
        InitPrimaryPlayer();
        CurrentPlayer = settings.PrimaryPlayer;
        return settings;
    }
}
