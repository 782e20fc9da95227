/*
 * Builds a folder of 45 small songs with awkward tags, a playlist file and a corrupt file, lets
 * the music service serve it to a simulated car, and plays a whole solo game from it. WriteSong
 * makes one file per number and takes its tags in turn from Tags. The folder must be complete
 * before the service is set up on it, and Dispose deletes it when the test ends.
 */
using Tunora.Game.Tests.Stories;
using Tunora.Service.Tests;

namespace Tunora.Game.Tests.HeadUnit;

public sealed class OwnMusicTests : IDisposable
{
    /// <summary>
    /// Covers several scripts, a missing artist, missing tags, markup, a "{0}", a slash and an
    /// overlong title. With nine entries, song 9 starts again at the first.
    /// </summary>
    static readonly (string? Title, string? Artist)[] Tags =
    [
        ("上を向いて歩こう", "歌手"), ("ليلة طويلة", "مغنية"), ("Летний дождь", "Певица"), ("봄날의 노래", null), ("月亮之歌", "乐队"),
        ("Καλημέρα", "Χορωδία"), ("<b>Loud</b> & {0}_proud", "Up/Down"), (null, null),
        ("A title that goes on and on, well past the end of any key", "Zoë"),
    ];

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tunora-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void An_untidy_collection_gives_a_newcomer_a_choice_and_a_whole_game()
    {
        // ToList writes the files right away, as the playlist file below needs their paths.
        var songs = Enumerable.Range(0, 45).Select(WriteSong).ToList();
        File.WriteAllLines(Path.Join(folder.FullName, "Album.m3u"), songs[..14]);
        File.WriteAllText(Path.Join(folder.FullName, "corrupt.mp3"), "not music");
        using var car = new Car();
        car.Web.Backend = new ServiceWeb(folder.FullName);
        var unit = car.AtHome().OpenSoloCategories();

        // The tags decide the place: genre Rock leads to "rock", the year 1984 to "decades.1980",
        // and the playlist file to "mix" under its file name.
        foreach (var (category, playlist) in new[] { ("rock", "Rock"), ("decades.1980", "The 1980s"), ("mix", "Album") })
        {
            unit.OpenCategory(category).Run(1);
            Assert.True(unit.CanTouch($"Tiles/{playlist}"));
            unit.Go("Back", "UICategorySelect");
        }

        unit.ChoosePlaylist("mix", "All Songs");
        for (var number = 1; number <= 10; number++)
        {
            // Nine sets of tags serve 45 songs, so artists repeat, yet the four choices must
            // differ.
            Assert.Equal(4, unit.ReachQuestion(number).Choices.Distinct().Count());
            unit.Answer(right: true);
            Assert.False(unit.Listen(1).IsSilent);
            if (number <= 3) unit.Screenshot($"head-unit-own-music-{number}");
        }
        Assert.Contains(unit.Reach("UIRanking").Texts, text => text == "All Songs");
        Assert.Empty(unit.Log.Errors);
    }

    string WriteSong(int number)
    {
        var path = Path.Join(folder.FullName, $"{number:00}_track.mp3");
        File.WriteAllBytes(path, new Mp3Fixture().Audio(seconds: 45));
        // A null title does not match, so songs 7, 16, 25 and so on stay without tags. A null
        // artist does match and gives an empty list of performers.
        if (Tags[number % Tags.Length] is not ({ } title, var artist)) return path;

        // The number in front keeps repeated titles apart: song 4 and song 13 share an entry but
        // not a title. Even numbers get Rock and 1984, odd ones no genre and year 0.
        using var file = TagLib.File.Create(path);
        (file.Tag.Title, file.Tag.Performers) = ($"{number} {title}", artist is null ? [] : [artist]);
        (file.Tag.Genres, file.Tag.Year) = number % 2 == 0 ? (["Rock"], 1984u) : (Array.Empty<string>(), 0u);
        file.Save();
        return path;
    }
}
