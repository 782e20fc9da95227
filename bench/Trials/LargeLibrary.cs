/*
 * Builds a big music folder on disk once, to be shared by the trials that need it. Open stores the
 * made-up history in the data folder it is given and then starts a process on both. Dispose
 * removes the music, so it must come after those processes have ended.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Tunora.Desktop;

namespace Tunora.Bench;

/// <summary>A music folder of 5,000 playlists, the first of them 5,000 songs long, and a history of 1,000 games.</summary>
sealed class LargeLibrary : IDisposable
{
    /// <summary>
    /// Must match the title that the constructor writes for number 1, with its four digits.
    /// </summary>
    public const string Category = "top-hits", LongPlaylist = "Playlist 0001";

    const int Playlists = 5000, Songs = 5000, SongsInAList = 20, Games = 1000, Players = 5;

    readonly ScratchFolder music = new();
    readonly string history = JsonSerializer.Serialize(Enumerable.Range(0, Games).Select(PlayedGame));

    public LargeLibrary()
    {
        WriteSongs();
        var folder = Directory.CreateDirectory(music[Category]).FullName;
        for (var number = 1; number <= Playlists; number++)
        {
            // List 1 takes songs 1 to 5000, where 5000 wraps to 0, so it names each file once. The
            // others overlap: list 2 takes 2 to 21.
            var songs = Enumerable.Range(number, number == 1 ? Songs : SongsInAList).Select(song => $"../{SongFile(song)}");
            File.WriteAllLines(Path.Join(folder, $"{number}.m3u"), songs.Prepend($"#PLAYLIST:Playlist {number:0000}"));
        }
    }

    public Subject Open(Build build, Probe probe, string data)
    {
        // The three are closed in reverse order at the end of this statement, before the process
        // starts on the same folder.
        using (var slot = DeviceSlot.Claim(data, Role.HeadUnit))
        using (var log = new LogFile(slot.LogPath, Terminal.OfProcess(false)))
        using (var saved = new PreferenceFiles(slot.PreferencesPath, log))
            saved[Constants.Key_QuizHistory] = history;
        return new(build, probe, data, ["--music", music.Path, .. Road.FreeRadio()]);
    }

    public void Dispose() => music.Dispose();

    // One recording under many names. Without its tags, each name is a title.
    void WriteSongs()
    {
        var first = music[SongFile(0)];
        File.Copy(Directory.GetFiles(Path.Join(AppContext.BaseDirectory, "songbook/songs"), "*.mp3").Min()!, first);
        // The tags go before the linking: all the names are hard links to this one file, so a
        // single edit serves them all and the audio takes up space once.
        using (var song = TagLib.File.Create(first))
        {
            song.RemoveTags(TagLib.TagTypes.AllTags);
            song.Save();
        }
        for (var number = 1; number < Songs; number++)
            if (link(first, music[SongFile(number)]) != 0) throw new IOException($"Cannot link to {first}.");
    }

    /// <summary>
    /// Multiplying by an odd number modulo 2^64 maps different inputs to different results, so the
    /// 5,000 names cannot collide, while their order is scattered.
    /// </summary>
    static string SongFile(int number) => $"Song {unchecked((ulong)(number % Songs + 1) * 0x9E3779B97F4A7C15):x16}.mp3";

    /// <summary>
    /// Each game has 5 players with 10 answers, which makes 50,000 answers in all. The song numbers
    /// of neighbouring games overlap: game 0 has 0 to 9, game 1 has 1 to 10.
    /// </summary>
    static Record PlayedGame(int game) => new()
    {
        SelectedCategory = Category,
        PlaylistID = $"{game:x16}",
        Players = [.. Enumerable.Range(1, Players)],
        QuizResult = Enumerable.Range(1, Players).ToDictionary(player => player, _ => Enumerable.Range(0, Road.Questions)
            .Select(question => new Answer
            {
                SongID = $"{game + question:x16}",
                LastPlayedTime = "2026-01-01 12:00:00",
                IsCorrect = true,
                TimeRemaining = 7.3f,
                Score = 73,
            }).ToList()),
    };

    [DllImport("libc")]
    static extern int link(string existing, string name);
}
