/*
 * Maps a folder name, a genre text or a year to a category id. Each mapping has a fallback, so the
 * result is one of the ids in the known set. Playlist files get their category from their folder;
 * only when all of them end up as the mix does the library group songs by tags and use the genre
 * and year mappings.
 */
namespace Tunora.Service;

/// <summary>The category ids that clients have a name and an icon for.</summary>
static class Categories
{
    public const string Mix = "mix", Artist = "artist";
    /// <summary>
    /// TagPlaylists also compares with this for its decade names, but the "pre1950" texts are
    /// literals and do not follow a change.
    /// </summary>
    public const int FirstDecade = 1950;
    const int LastDecade = 2020;

    /// <summary>
    /// A new genre row or a later last decade needs its id here too.
    /// </summary>
    static readonly HashSet<string> Known = new(StringComparer.OrdinalIgnoreCase)
    {
        Mix, Artist, "top-hits", "family", "love", "movies-tv", "intros", "workout",
        "pop", "rock", "rnb", "hip-hop", "country", "dance", "jazz",
        "decades.pre1950", "decades.1950", "decades.1960", "decades.1970", "decades.1980",
        "decades.1990", "decades.2000", "decades.2010", "decades.2020",
        "events.aprilsfool", "events.christmas", "events.fatherday", "events.festivals", "events.halloween",
        "events.independence", "events.motherday", "events.newyear", "events.pool", "events.pride",
        "events.thanksgiving", "events.valentines",
    };

    // The first match wins, so "Country Rock" is country and "Pop Rock" is rock.
    static readonly (string Category, string[] Words)[] Genres =
    [
        ("events.christmas", ["christmas", "xmas"]),
        ("family", ["child", "kids", "family", "nursery"]),
        ("movies-tv", ["soundtrack", "film", "movie", "musical", "showtunes", "anime"]),
        ("hip-hop", ["hip hop", "hip-hop", "hiphop", "rap"]),
        ("rnb", ["r&b", "rnb", "rhythm", "soul", "funk", "motown"]),
        ("country", ["country", "bluegrass", "folk", "americana"]),
        ("jazz", ["jazz", "swing", "blues", "ragtime", "bebop", "big band"]),
        ("rock", ["rock", "metal", "punk", "grunge", "alternative"]),
        ("dance", ["dance", "disco", "house", "techno", "trance", "electro", "edm"]),
        ("pop", ["pop"]),
        ("love", ["love", "ballad"]),
        ("workout", ["workout", "fitness"]),
    ];

    /// <summary>
    /// Returns the stored spelling, so a folder "Rock" gives "rock" and later exact comparisons
    /// hold.
    /// </summary>
    public static string OfFolder(string name) => Known.TryGetValue(name, out var id) ? id : Mix;

    /// <summary>
    /// Words match anywhere inside the genre, so "Synthpop" is pop. Without a match the default row
    /// has a null category, which becomes the mix.
    /// </summary>
    public static string OfGenre(string genre) =>
        Genres.FirstOrDefault(row => row.Words.Any(word => genre.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .Category ?? Mix;

    /// <summary>
    /// 1987 gives 1980, and 2034 gives 2030, capped to 2020. An unknown year, 0, would count as
    /// before 1950, so callers filter it out first.
    /// </summary>
    public static string OfYear(int year) =>
        year < FirstDecade ? "decades.pre1950" : $"decades.{Math.Min(year / 10 * 10, LastDecade)}";
}
