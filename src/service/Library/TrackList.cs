namespace Tunora.Service;

/// <summary>A playlist of the catalogue.</summary>
sealed class TrackList(string id, string category, string name, IEnumerable<Track> tracks)
{
    const int Questions = 10, Choices = 4;

    /// <summary>Wrong choices come from the songs that a quiz does not ask.</summary>
    public const int MinimumSongs = Questions + Choices;

    public string Id => id;

    public string Category => category;

    public string Name => name;

    public IReadOnlyList<Track> Tracks { get; } = Different(tracks);

    public bool IsLongEnough => Tracks.Count >= MinimumSongs;

    /// <summary>
    /// Artist questions are fair when nearly every song names its artist, always guessing the commonest name
    /// does not pay, and the songs left over from any quiz still offer a full set of choices.
    /// </summary>
    public bool SuitsArtistQuestions
    {
        get
        {
            var artists = Tracks.GroupBy(track => track.Artist, StringComparer.OrdinalIgnoreCase)
                .OrderBy(songs => songs.Count())
                .ToList();
            var leftAtWorst = artists.SelectMany(songs => songs.Select(_ => songs.Key)).Skip(Questions).Distinct().Count();
            return leftAtWorst >= Choices
                && artists[^1].Count() <= Tracks.Count / 3
                && Tracks.Count(track => !track.HasArtist) <= Tracks.Count / 20;
        }
    }

    /// <summary>One copy of each song, so that a quiz never asks the same one twice.</summary>
    public static List<Track> Different(IEnumerable<Track> tracks) =>
        [.. tracks.DistinctBy(track => $"{track.Title}\n{track.Artist}", StringComparer.OrdinalIgnoreCase)];
}
