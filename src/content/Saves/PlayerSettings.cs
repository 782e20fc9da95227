/// <summary>The game that is being set up or played, and the one saved level.</summary>
public sealed class PlayerSettings
{
    public bool IsSoloMode { get; set; }
    public int NumberOfPlayers { get; set; }
    public int NumberOfNPCs { get; set; }

    /// <summary>0 until one is chosen.</summary>
    public DifficultyType Difficulty { get; set; }

    public int XP { get; set; }
    public int Level { get; set; }
    public float XPModifier { get; set; }
    public PlaylistType QuizType { get; set; }
    public Category SelectedCategory { get; set; } = new();
    public Playlist SelectedPlaylist { get; set; } = new();
    public Song? CurrentSong { get; set; }

    /// <summary>The selected playlist's songs by id. Replace it rather than change it: a worker may be saving it.</summary>
    public Dictionary<string, Song> SelectedSongList { get; set; } = [];

    public List<Player> Players { get; set; } = [];
    public Player? Winner { get; set; }

    /// <summary>The player at the head unit. Settings that were saved without one get one as they load.</summary>
    public Player PrimaryPlayer { get; set; } = null!;

    /// <summary>A copy that the running game cannot change. What comes from the catalogue is shared.</summary>
    internal PlayerSettings Snapshot()
    {
        var copy = (PlayerSettings)MemberwiseClone();
        copy.Players = ContentJson.Clone(Players);
        copy.Winner = ContentJson.Clone(Winner);
        copy.PrimaryPlayer = ContentJson.Clone(PrimaryPlayer);
        return copy;
    }
}
