/*
 * Checks how a folder of music becomes a catalogue: which playlists arise, how names are shown,
 * what is skipped and which addresses last. A test first writes its songs and lists to a folder of
 * its own, then serves or indexes it, and reads the result through Client or from the collected
 * warnings. Many counts sit at the limit of 14 different songs that a playlist needs.
 */
using System.Text;

namespace Tunora.Service.Tests;

public sealed class LibraryTests : IDisposable
{
    readonly MusicFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Tags_make_playlists_of_all_songs_and_of_each_large_enough_genre_decade_and_artist()
    {
        // Nine songs spell the genre one way and six the other. Neither group reaches 14, so the
        // list of 15 appears only if case is ignored.
        folder.Songs("a/Riff", 15, (tag, n) =>
            (tag.Genres, tag.Year, tag.Performers) = ([n < 9 ? "Hard Rock" : "hard rock"], 1984, ["Кино"]));
        // The years run from 1900 to 1913 and share the list before 1950. Each pianist has one
        // song, so no artist list may come of them.
        folder.Songs("b/Étude", 14, (tag, n) =>
            (tag.Genres, tag.Year, tag.Performers) = (["Classical"], (uint)(1900 + n), [$"Pianist {n}"]));
        // One song short for genre, decade and artist alike, yet counted in "All Songs": 15 + 14 +
        // 13 + 14 = 56.
        folder.Songs("c/Too few", 13, (tag, _) => (tag.Genres, tag.Year, tag.Performers) = (["Jazz"], 1959, ["Trio"]));
        folder.Songs("d/Untagged", 14);
        using var client = folder.Serve();

        Assert.Equal(
            [
                ("mix", "All Songs", 56, false),
                ("rock", "Hard Rock", 15, false),
                ("mix", "Classical", 14, false),
                ("decades.1980", "The 1980s", 15, false),
                ("decades.pre1950", "Before 1950", 14, false),
                ("artist", "Кино", 15, true),
            ],
            client.Catalogue().Select(list => (list.categoryId, list.displayName, client.Songs(list).Length, list.artist)));
        // A group that is too small is left out silently, unlike a playlist file that is too
        // short.
        Assert.Empty(folder.Warnings);
    }

    /// <summary>
    /// Each case gives the tagged title and artist, then what is to be shown. Blank titles fall
    /// back on the file name, UTF-8 misread as Latin-1 is restored, and a long title loses its last
    /// bracket before any words are cut.
    /// </summary>
    [Theory]
    [InlineData("上を向いて歩こう", "فيروز", "上を向いて歩こう", "فيروز")]
    [InlineData(null, null, "My file", "Unknown artist")]
    [InlineData(" _ ", "Up/Down", "My file", "Up/Down")]
    [InlineData("Two\nlines_joined", "BjÃ¶rn", "Two lines joined", "Björn")]
    [InlineData("Café (Live at the Town Hall, Second Night) [Remastered Edition]", "Zoë",
        "Café (Live at the Town Hall, Second Night)", "Zoë")]
    [InlineData("A title that goes on and on well past the end of any key", "A", "A title that goes on and on well past the end of…", "A")]
    [InlineData("🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵", "A", "🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵🎵…", "A")]
    public void Titles_and_artists_are_fit_to_show(string? title, string? artist, string shownTitle, string shownArtist)
    {
        // The song under test is the fourteenth, so there is a playlist only if that song is
        // accepted.
        folder.Songs("Filler", 13);
        folder.Song("My_file.MP3", tag => (tag.Title, tag.Performers) = (title, artist is null ? [] : [artist]));
        using var client = folder.Serve();

        var song = client.SongTitled(shownTitle);
        Assert.Equal((shownTitle, shownArtist, shownArtist), (song.title, song.artist, song.displayedArtist));
    }

    /// <summary>
    /// Each letter is the artist of one song, and "?" a song without one. Six artists with four
    /// songs each pass, but five with five do not; nor do 17 different artists when three more
    /// songs have none.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklmn", "")]
    [InlineData("aaaabbbbccccddddeeeeffff", "")]
    [InlineData("aaaaabbbbbcccccdddddeeeee", "title")] // A quiz may use up two of the five.
    [InlineData("aaaaaaaabcdefghijklmno", "title")] // Guessing one name pays.
    [InlineData("???abcdefghijklmnopq", "title")]
    public void Artist_questions_are_asked_only_where_they_are_fair(string artists, string fieldOnly)
    {
        folder.Songs("Song", artists.Length, (tag, n) => tag.Performers = artists[n] == '?' ? [] : [$"{artists[n]}"]);
        using var client = folder.Serve();
        Assert.Equal(fieldOnly, client.Catalogue()[0].fieldOnly);
    }

    [Fact]
    public void Playlist_files_take_their_category_from_their_folder_and_their_order_from_their_names()
    {
        var songs = folder.Songs("songs/Été", 14);
        var relative = string.Join('\n', songs.Select(song => $"../../{song}"));
        // The file name sorts it after "2 First" by number, where plain text order would put "10"
        // ahead. The songs are listed twice, but the playlist must still hold 14.
        folder.Write("lists/family/10 Last.m3u", Encoding.UTF8.GetBytes($"\uFEFF#PLAYLIST:Bébé\n#EXTINF:20,x\n{relative}\n{relative}"));
        // The same songs in Latin-1 with backslashes and Windows line ends, so the "É" in the
        // paths is found only if the encoding is recognised.
        folder.Write("lists/family/2 First.m3u", Encoding.Latin1.GetBytes(relative.Replace('/', '\\').Replace("\n", "\r\n")));
        // File addresses with the "É" percent-encoded, which must be decoded to find the songs.
        var addresses = songs.Select(song => new Uri(Path.Join(folder.Root, song)).AbsoluteUri);
        folder.Write("lists/Artist/Duo.m3u8", Encoding.UTF8.GetBytes(string.Join('\n', addresses)));
        // The missing song is dropped without a warning, since 14 others remain; the only warning
        // expected below is for the 13 songs of Short.m3u.
        folder.Write("lists/other/Trip.m3u", Encoding.UTF8.GetBytes($"{relative}\ngone.mp3"));
        folder.Write("Short.m3u", Encoding.UTF8.GetBytes(string.Join('\n', songs[1..])));
        using var client = folder.Serve();

        Assert.Equal(
            [("family", "2 First", false), ("family", "Bébé", false), ("artist", "Duo", true), ("mix", "Trip", false)],
            client.Catalogue().Select(list => (list.categoryId, list.displayName, list.artist)));
        Assert.All(client.Catalogue(), list => Assert.Equal(14, client.Songs(list).Length));
        Assert.Contains("Short.m3u", Assert.Single(folder.Warnings));
    }

    [Fact]
    public void Nothing_outside_the_folder_is_listed()
    {
        var songs = folder.Songs("Song", 14);
        var secret = folder.Song("../outside/Secret.mp3");
        File.CreateSymbolicLink(Path.Join(folder.Root, "Link.mp3"), secret);
        Directory.CreateSymbolicLink(Path.Join(folder.Root, "door"), "../outside");
        // After the songs come four ways out: the full path, a climb through "..", a linked file
        // and a linked directory. Following any of them would add a song to the list compared
        // below.
        File.WriteAllLines(Path.Join(folder.Root, "List.m3u"),
            [.. songs, secret, "../outside/Secret.mp3", "Link.mp3", "door/Secret.mp3"]);
        using var client = folder.Serve();

        Assert.Equal(["All Songs", "List"], client.Catalogue().Select(list => list.displayName));
        Assert.Equal(songs, client.Songs(client.Catalogue()[1]).Select(song => $"{song.title}.mp3"));
        // The scan of the folder meets both links as well, and must not follow them either.
        Assert.Equal(songs.Length, client.Songs(client.Catalogue()[0]).Length);
    }

    [Fact]
    public void Each_unusable_file_is_skipped_with_one_warning()
    {
        folder.Songs("Song", 14);
        var noise = new byte[900_000];
        new Random(3).NextBytes(noise);
        folder.Write("corrupt.mp3", [0xFF, 0xFB, 0x10, 0xC0, .. noise]);
        folder.Write("empty.mp3", []);
        folder.Write("jingle.mp3", new Mp3Fixture().Audio(8));
        folder.Write("stale.m3u", "gone.mp3"u8.ToArray());
        // The same noise as in corrupt.mp3, but under an extension that is not music, so no
        // warning may name it.
        folder.Write("notes.txt", noise);
        using var client = folder.Serve();

        Assert.Equal(14, client.Songs(Assert.Single(client.Catalogue())).Length);
        // Takes the text between the first two quotation marks, so each warning must quote the
        // file's name before anything else. The order counts too.
        Assert.Equal(["corrupt.mp3", "empty.mp3", "jingle.mp3", "stale.m3u"],
            folder.Warnings.Select(warning => warning.Split('"')[1]));
    }

    [Fact]
    public void A_folder_without_a_playlist_says_what_is_needed()
    {
        folder.Songs("Song", 13);
        // A fourteenth file, but a copy of a song already there, so the message must still say 13.
        folder.Song("copies/Song 0.mp3");

        Assert.Matches("at least 14 different songs.* has 13", Assert.Throws<MusicFolderException>(folder.Index).Message);
        var missing = Path.Join(folder.Root, "missing");
        // Assert.Fail receives the warnings, so a missing folder must throw without giving one
        // first.
        Assert.Contains(missing, Assert.Throws<MusicFolderException>(() => MusicLibrary.Index(missing, Assert.Fail)).Message);
    }

    [Fact]
    public void Addresses_outlast_changes_to_the_folder_and_the_fingerprint_does_not()
    {
        folder.Songs("Song", 14);
        using var before = folder.Serve();
        var first = folder.Index().Fingerprint;
        Assert.Equal(first, folder.Index().Fingerprint);

        var added = folder.Song("Added.mp3");
        var second = folder.Index().Fingerprint;
        // Changes nothing but the time of the file, which alone must give a third fingerprint.
        File.SetLastWriteTimeUtc(added, DateTime.UnixEpoch);
        using var after = folder.Serve();

        Assert.Distinct([first, second, folder.Index().Fingerprint]);
        // Records compare by value, so this covers the links to songs and artwork. The earlier
        // service is asked only now, after the folder has changed.
        Assert.Equal(before.Catalogue(), after.Catalogue());
        Assert.Equal(before.SongTitled("Song 7"), after.SongTitled("Song 7"));
    }
}
