/// <summary>The levels, and what each unlocks. A level without a row unlocks nothing.</summary>
public sealed class ProgressionTable : Table<ProgressionTable.Progression>
{
    public static int GetUnlockedPlaylistCountByCatId(string? catId, int level) => GetBy(level)?.PlaylistsOf(catId) ?? 0;

    /// <summary>The playlists of a category that the levels below this one unlock; one at level 0.</summary>
    public static int GetAccumulatedPlaylistCountByCatId(string? catId, int level) =>
        level == 0 ? 1 : SumBelow(level, row => row.PlaylistsOf(catId));

    /// <summary>The characters that the levels below this one unlock; the initial ones at level 0.</summary>
    public static int GetAccumulatedCharacterCountByLevel(int level) =>
        level == 0 ? Constants.InitCharacterCount : SumBelow(level, row => row.Character);

    public static bool IsLastLevel(int level) => GetBy(level + 1) is null;

    /// <summary>The first level at which a category's playlist in that place, counted from 0, is unlocked.</summary>
    public static int LevelThatOpens(string? catId, int place) => FirstLevelWith(place + 1, row => row.PlaylistsOf(catId));

    public static int LevelThatOpensCharacter(int characterID) => FirstLevelWith(characterID, row => row.Character);

    // A library can be longer than the table, so the last level opens whatever is left.
    static int FirstLevelWith(int count, Func<Progression, int> column)
    {
        for (int level = 1, unlocked = 0; ; level++)
        {
            unlocked += GetBy(level - 1) is { } row ? column(row) : 0;
            if (unlocked >= count || IsLastLevel(level)) return level;
        }
    }

    // By the rows rather than by counting up, because a phone's level comes from its peer and may be any number.
    static int SumBelow(int level, Func<Progression, int> column) =>
        Dict.Values.Where(row => uint.TryParse(row.ID, out var id) && id < level).Sum(column);

    public sealed class Progression : Entry
    {
        public string ID = "";
        public int Level;

        /// <summary>The experience that the level needs.</summary>
        public int Exp;

        /// <summary>How many characters the level unlocks.</summary>
        public int Character;

        // How many playlists of each category the level unlocks.
        public int Artist, Country, Dance, Family, HipHop, Intros, Jazz, Love, Mix, MoviesTV, Pop, Rnb, Rock, TopHits;
        public int Workout;
        public int Decades2020, Decades2010, Decades2000, Decades1990, Decades1980, Decades1970, Decades1960, Decades1950;
        public int DecadesPre1950;
        public int EventsNewyear, EventsValentines, EventsAprilsfool, EventsMotherday, EventsFatherday, EventsPride;
        public int EventsIndependence, EventsFestivals, EventsPool, EventsHalloween, EventsThanksgiving, EventsChristmas;

        internal int PlaylistsOf(string? catId) => catId switch
        {
            Constants.Artist => Artist,
            Constants.Country => Country,
            Constants.Dance => Dance,
            Constants.Family => Family,
            Constants.HipHop => HipHop,
            Constants.Intros => Intros,
            Constants.Jazz => Jazz,
            Constants.Love => Love,
            Constants.Mix => Mix,
            Constants.MoviesTV => MoviesTV,
            Constants.Pop => Pop,
            Constants.RnB => Rnb,
            Constants.Rock => Rock,
            Constants.TopHits => TopHits,
            Constants.Workout => Workout,
            Constants.Decades2020 => Decades2020,
            Constants.Decades2010 => Decades2010,
            Constants.Decades2000 => Decades2000,
            Constants.Decades1990 => Decades1990,
            Constants.Decades1980 => Decades1980,
            Constants.Decades1970 => Decades1970,
            Constants.Decades1960 => Decades1960,
            Constants.Decades1950 => Decades1950,
            Constants.DecadesPre1950 => DecadesPre1950,
            Constants.EventsNewyear => EventsNewyear,
            Constants.EventsValentines => EventsValentines,
            Constants.EventsAprilsfool => EventsAprilsfool,
            Constants.EventsMotherday => EventsMotherday,
            Constants.EventsFatherday => EventsFatherday,
            Constants.EventsPride => EventsPride,
            Constants.EventsIndependence => EventsIndependence,
            Constants.EventsFestivals => EventsFestivals,
            Constants.EventsPool => EventsPool,
            Constants.EventsHalloween => EventsHalloween,
            Constants.EventsThanksgiving => EventsThanksgiving,
            Constants.EventsChristmas => EventsChristmas,
            _ => 0,
        };
    }
}
