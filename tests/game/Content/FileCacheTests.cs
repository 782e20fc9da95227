/*
 * Exercises the file cache for song excerpts and cover pictures against a simulated data folder.
 * Excerpts land in Audios and pictures in Thumbnails, under names built from the song id and the
 * web address. The tests follow a file from its first write, through naming and failed writes, to
 * clean-up by size, by count or on demand.
 */
namespace Tunora.Game.Tests;

public sealed class FileCacheTests
{
    const string Excerpt = "https://music.invalid/excerpt.mp3", Cover = "https://music.invalid/cover.jpg";

    [Fact]
    public void A_song_is_fetched_from_the_web_until_it_is_cached_and_is_cached_once() => Sandbox.Run(sim =>
    {
        // The local path is worked out without looking for a file, whereas GetFilePath answers
        // with the web address until the file exists.
        Assert.Equal("file:///data/Audios/song.mp3", FileManager.SetLocalPath("song", Excerpt, isAudio: true));
        Assert.Equal("", FileManager.SetLocalPath("", Excerpt, isAudio: true));
        Assert.Equal(Excerpt, FileManager.GetFilePath("song", Excerpt, isAudio: true));

        FileManager.WriteFile("song", Excerpt, isAudio: true, [1]);
        FileManager.WriteFile("song", Excerpt, isAudio: true, [2]);
        Assert.Equal("file:///data/Audios/song.mp3", FileManager.GetFilePath("song", Excerpt, isAudio: true));
        // The second write left the first content in place.
        Assert.Equal([1], sim.DataFolder.Read("Audios/song.mp3"));

        // A write that fails is reported in the error log and does not throw.
        sim.DataFolder.IsFull = true;
        FileManager.WriteFile("song", Cover, isAudio: false, [1]);
        Assert.Equal(
            ["<color=red>Can't Write file: \n /data/Thumbnails/song.jpg</color>", "<color=red>No space left on device</color>"],
            sim.Log.Errors);
    });

    [Theory]
    [InlineData("song", "plain", "song.plain")]
    [InlineData("../x", Excerpt, "~2E.~2Fx.mp3")]
    [InlineData(@"C:\x", Excerpt, "C~3A~5Cx.mp3")]
    [InlineData("%2Fx\0", Excerpt, "~252Fx~00.mp3")]
    [InlineData(".", "a.", "~2E.")]
    [InlineData("song", "https://music.invalid/a/b", "song.invalid~2Fa~2Fb")]
    public void No_id_or_address_leads_out_of_the_cache_and_any_file_can_be_cleaned_away(string id, string uri, string file) =>
        Sandbox.Run(sim =>
        {
            FileManager.WriteFile(id, uri, isAudio: true, [1]);
            FileManager.WriteFile(id, Cover, isAudio: false, [1]);
            Assert.Equal([file], sim.DataFolder.FilesIn("Audios"));

            FileManager.MaxSize = 0;
            FileManager.AutoCleanUp();
            Assert.Empty(sim.DataFolder.Files);
        });

    [Theory, InlineData(40, 0), InlineData(43, 3)]
    public void The_oldest_songs_beyond_forty_lose_their_excerpt_and_picture(int songs, int lost) => Sandbox.Run(sim =>
    {
        // Files are written from the highest id down, so with 43 songs 42, 41 and 40 are the
        // oldest and go. Of the five pictures, 42 to 38, only 39 and 38 remain.
        int[] ids = [.. Enumerable.Range(0, songs).Reverse()];
        foreach (var id in ids) FileManager.WriteFile($"{id}", Excerpt, isAudio: true, []);
        foreach (var id in ids[..5]) FileManager.WriteFile($"{id}", Cover, isAudio: false, []);

        FileManager.AutoCleanUp();
        Assert.Equal(ids[lost..].Select(id => $"{id}.mp3"), sim.DataFolder.FilesIn("Audios"));
        Assert.Equal(ids[lost..5].Select(id => $"{id}.jpg"), sim.DataFolder.FilesIn("Thumbnails"));
    });

    [Theory, InlineData(true, 0, "All files and folders deleted"), InlineData(false, 2, "All files deleted")]
    public void Emptying_the_cache_leaves_the_dumps_alone(bool includeFolders, int folders, string logged) => Sandbox.Run(sim =>
    {
        sim.Car.Clock.Now = new DateTime(2027, 1, 5, 21, 7, 3, 45);
        FileManager.SaveJsonToTempFolder("{}");
        FileManager.WriteFile("song", Excerpt, isAudio: true, []);
        FileManager.WriteFile("song", Cover, isAudio: false, []);

        FileManager.RemoveAllFiles(includeFolders);
        // The dump is named after the clock down to the millisecond, so 3 seconds and 45
        // milliseconds end in 03045.
        Assert.Equal(["temp/20270105210703045.json"], sim.DataFolder.Files.Keys);
        Assert.Equal(folders, sim.DataFolder.Folders.Count);
        Assert.Equal([$"<color=yellow>{logged}</color>"], sim.Log.Messages);
    });
}
