/*
 * Feeds damaged sound and picture files to the decoders and to the song service. Each test takes
 * good files, changes them with Mutated, and accepts two outcomes: the file is refused, or it is
 * usable to the end. The first two work on files in memory inside a Sandbox, while the third goes
 * through a temporary folder and the catalogue that ServiceWeb builds from it. The figures show
 * how many files went each way.
 */
using System.Text.Json;
using SkiaSharp;
using Xunit.Abstractions;

namespace Tunora.Game.Tests.Soak;

public sealed class MediaSoak(ITestOutputHelper output) : SoakTest(output)
{
    const int Seeds = 10;

    /// <summary>
    /// Sorted, because the file system promises no order and a seed must pick the same songs each
    /// time.
    /// </summary>
    static readonly string[] Songs = [.. Directory.GetFiles(Repository.PathOf("songbook/songs"), "*.mp3").Order()];

    /// <summary>
    /// A full run spreads 10,000 mutants over its ten seeds, 1,000 each; otherwise a seed tries
    /// 100.
    /// </summary>
    static int Mutants => IsFull ? 10_000 / Seeds : 100;

    [Fact]
    public void A_download_is_refused_or_plays_to_its_end_as_sound() =>
        FromSeeds(share: 1, full: Seeds, (seed, figures) => Sandbox.Run(sim =>
        {
            var random = new Random(seed);
            // Only the first 8,000 bytes of a song are taken, which keeps the clips short, as each
            // one that decodes is played through.
            byte[][] files =
            [
                .. Directory.GetFiles(Repository.PathOf("tests/game/Engine/Sounds")).Order().Select(File.ReadAllBytes),
                File.ReadAllBytes(random.Pick(Songs))[..8000],
            ];
            var source = Scenes.Add(new SceneObject("Speaker")).Add<AudioSource>();
            sim.Car.FramesPerSecond = 10;
            for (var mutant = 0; mutant < Mutants; mutant++)
            {
                source.Clip = AudioClip.TryDecode("mutant", random.Mutated(random.Pick(files)));
                figures.Count($"MP3 downloads {(source.Clip is null ? "refused" : "played")}");
                if (source.Clip is null) continue;
                source.Play();
                // Listens 0.3 seconds beyond the clip's length, so that it must have stopped by
                // the next check. A sample that is NaN fails as well, since no comparison with it
                // is true.
                Assert.True(Array.TrueForAll(sim.Listen(source.Clip.Length + 0.3).Samples, sample => Math.Abs(sample) <= 1));
                Assert.False(source.IsPlaying);
            }
        }));

    [Fact]
    public void A_picture_is_refused_or_drawn() => FromSeeds(share: 1, full: Seeds, (seed, figures) =>
        Sandbox.Run(new() { WindowSize = new(64, 64) }, sim =>
        {
            var random = new Random(seed);
            using var photo = SKBitmap.Decode(Repository.PathOf("resources/Images/TestImage/test1.jpg"));
            // The small size keeps each decode and drawing cheap, and lets a few changed bytes
            // touch a larger part of the file.
            using var small = photo.Resize(new SKSizeI(96, 80), SKSamplingOptions.Default);
            byte[][] files =
                [small.Encode(SKEncodedImageFormat.Jpeg, 70).ToArray(), small.Encode(SKEncodedImageFormat.Png, 0).ToArray()];
            Scenes.Add(Box(Look.Kit.Picture().Out(out Image image)).With(new Canvas()));
            for (var mutant = 0; mutant < Mutants; mutant++)
            {
                var picture = Texture.TryDecode("mutant", random.Mutated(random.Pick(files)));
                figures.Count($"pictures {(picture is null ? "refused" : "drawn")}");
                // Also set when the picture was refused: null takes the place of the previous
                // sprite, whose pixels are already disposed of, before the next drawing.
                image.Sprite = picture;
                sim.Capture().Dispose();
                picture?.Pixels.Dispose();
            }
        }));

    [Fact]
    public void A_damaged_file_of_the_music_folder_is_skipped_or_served_as_sound() =>
        FromSeeds(share: 1, full: 100, (seed, figures) =>
        {
            var random = new Random(seed);
            var folder = Directory.CreateTempSubdirectory("tunora-soak-");
            try
            {
                foreach (var song in Songs[..100])
                    File.WriteAllBytes(Path.Join(folder.FullName, Path.GetFileName(song)),
                        random.Mutated(File.ReadAllBytes(song)));
                var web = new ServiceWeb(folder.FullName);
                // Follows the links as a client would, from the catalogue to the song lists and on
                // to the excerpts. Distinct is needed for the count of skipped files, as a song
                // can stand in several lists.
                var excerpts = Linked($"{web.ServiceAddress}/tunora3-catalog/v1/latest/catalog.tqx.json", "songsLink")
                    .SelectMany(list => Linked(list, "sample_mp320")).Distinct().ToList();

                // Decoding touches no statics, and so needs no device.
                Assert.All(excerpts, excerpt => Assert.NotNull(AudioClip.TryDecode("mutant", web.Get(excerpt).Result.Body)));
                figures.Count("MP3 files served", excerpts.Count);
                figures.Count("MP3 files skipped", 100 - excerpts.Count);

                IEnumerable<string> Linked(string address, string member) =>
                    JsonElement.Parse(web.Get(address).Result.Body).EnumerateArray()
                        .Select(entry => entry.GetProperty(member).GetString()!);
            }
            finally
            {
                // Runs after a failed assertion too, so that no folder of a hundred songs stays
                // behind.
                folder.Delete(recursive: true);
            }
        });
}
