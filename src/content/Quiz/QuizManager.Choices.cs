using Corvex.Tools;

namespace QZ.System;

// The questions, and their wrong choices.
public sealed partial class QuizManager
{
    /// <summary>How many questions of each kind of quiz ask for the title.</summary>
    public const int NormalTitles = 6, OnlyTitles = 10, OnlyArtists = 0;

    /// <summary>How far the first wrong choice has to be from the right one; each further one may be a step nearer.</summary>
    public const int DefaultDistance = 10;

    const int WrongChoices = 3;

    public void GenerateQuestions()
    {
        var titles = Settings.QuizType switch
        {
            PlaylistType.Normal => NormalTitles,
            PlaylistType.OnlyArtists => OnlyArtists,
            _ => OnlyTitles,
        };
        Questions.Clear();
        Questions.AddRange(Enumerable.Range(0, SelectedSongs.Count).Select(i => CreateQuestion(isTitle: i < titles)));
        Questions.Shuffle();
        TunoraManager.Instance.InitSongs();
        GenerateChoicesForQuestions();
    }

    public Question CreateQuestion(bool isTitle) => new() { IsTitle = isTitle };

    public void GenerateChoicesForQuestions()
    {
        foreach (var (question, song) in Questions.Zip(SelectedSongs.Values))
        {
            TunoraManager.Instance.SelectedSongDict[song.songId] = song;
            question.SelectedSong = song;
            question.Answer = ChoiceText(song, question.IsTitle);
            question.UnusedSongs = GetDistractors(song, question.IsTitle);
            question.Choices = SetupChoices(question.IsTitle, song, question.UnusedSongs);
        }
    }

    /// <summary>Up to three songs from outside the quiz whose title or artist is clearly another.</summary>
    public List<Song> GetUnusedSongs(Song song, bool isTitle)
    {
        if (UnusedSongs.Count < WrongChoices) return GetUnusedSongsLastResort(song);

        List<Song> accepted = [];
        foreach (var candidate in Shuffled(UnusedSongs.Values))
        {
            var key = KeyText(candidate, isTitle);
            if (IsTooLong(candidate, isTitle) || accepted.Exists(other => KeyText(other, isTitle) == key)) continue;
            if (AreApart(KeyText(song, isTitle), key, DefaultDistance - accepted.Count)) accepted.Add(candidate);
            if (accepted.Count == WrongChoices) break;
        }

        return accepted;
    }

    /// <summary>Whatever is left of the playlist, and then other songs of the quiz.</summary>
    public List<Song> GetUnusedSongsLastResort(Song song) =>
        [.. UnusedSongs.Values.Concat(OthersInQuiz(song)).Take(WrongChoices)];

    public List<string> SetupChoices(bool isTitle, Song selectedSong, List<Song> unusedSongs) =>
        Shuffled(unusedSongs.Prepend(selectedSong).Select(song => ChoiceText(song, isTitle)));

    // No two choices may read the same, and what the distance rule leaves open is filled from the whole playlist.
    List<Song> GetDistractors(Song song, bool isTitle) =>
    [
        .. GetUnusedSongs(song, isTitle)
            .Concat(Spares(song, isTitle))
            .Where(other => ChoiceText(other, isTitle) is not "" and var text && text != ChoiceText(song, isTitle))
            .DistinctBy(other => ChoiceText(other, isTitle))
            .Take(WrongChoices),
    ];

    // An iterator, so that a long playlist is only shuffled again when spares are needed.
    IEnumerable<Song> Spares(Song song, bool isTitle)
    {
        var spares = Shuffled(UnusedSongs.Values).Concat(OthersInQuiz(song)).Concat(Settings.SelectedSongList.Values);
        foreach (var spare in spares.Where(other => !IsPoorChoice(other)).Concat(spares)) yield return spare;

        // Tags are typed by hand: a name in other capitals is the same name to a player.
        bool IsPoorChoice(Song other) =>
            IsTooLong(other, isTitle) ||
            KeyText(other, isTitle).Equals(KeyText(song, isTitle), StringComparison.OrdinalIgnoreCase);
    }

    List<Song> OthersInQuiz(Song song) => Shuffled(SelectedSongs.Values.Where(other => other.songId != song.songId));

    // Two texts are never further apart than the longer one is long.
    static bool AreApart(string one, string other, int distance) =>
        Math.Max(one.Length, other.Length) >= distance && LevenshteinDistance.Calculate(one, other) >= distance;

    static string ChoiceText(Song song, bool isTitle) => isTitle ? song.displayedTitle : song.displayedArtist;

    static string KeyText(Song song, bool isTitle) => isTitle ? song.title : song.artist;
}
