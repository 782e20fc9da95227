/*
 * Draws avatars, icons and scripts as sheets in a simulated device, saves each as a screenshot and
 * then checks it by comparing cells. A sheet is built from scene objects, put on screen by Show
 * and captured. Looks then cuts each cell out of the captured picture and reduces it to one
 * number, so "looks different" means that two numbers differ. The tables must be loaded first,
 * because names, icons and texts come from them.
 */
using System.Text.Json;
using SkiaSharp;
using Tunora.Look;

namespace Tunora.Game.Tests;

/// <summary>Draws all the art into artifacts/screens/, for people to look at.</summary>
public sealed class ContactSheetTests
{
    /// <summary>A film strip for each animation: a column for each character, a row for each moment.</summary>
    [Theory, InlineData("idle"), InlineData("happy"), InlineData("blue"), InlineData("victory"), InlineData("freeze")]
    public void Every_avatar_moves_in_every_animation_and_no_two_look_alike(string animation) =>
        Sandbox.Run(OnPaper(2240, 1500), sim =>
        {
            TableHelper.LoadAllTables();
            var cast = CharacterTable.Dict.Values.ToArray();
            var models = cast.Select(row => Resources.Load<SkeletonModel>($"Model/{row.Model}")!).ToArray();
            var seconds = models[0].Rig.FindAnimation(animation)!.Seconds;

            // The moments are spread so that every blink of the calm animations falls on one of them.
            float[] moments = [.. Enumerable.Range(0, Frames).Select(frame => (frame + 0.9f) * seconds / Frames)];
            // One figure for each pair of moment and character, because all the moments stand on
            // the sheet at once.
            var figures = moments.Select(_ => models.Select(model => new SkeletonGraphic(model)).ToArray()).ToArray();
            // The empty box fills the corner above the column of times, hence the cast.Length + 1
            // columns of the grid.
            SceneObject[] names = [Box(), .. cast.Select(row => Kit.Caption().Saying(Cast.NameOf(int.Parse(row.ID))))];
            SceneObject[] cells =
            [
                .. names,
                .. moments.Zip(figures).SelectMany(moment => (SceneObject[])
                    [Kit.Caption().Saying($"{moment.First:0.00} s"), .. moment.Second.Select(figure => Box().With(figure))]),
            ];
            Show(Grid(cast.Length + 1, new(116, 152), 10, cells));
            sim.Step();

            foreach (var (moment, row) in moments.Zip(figures))
                foreach (var (model, figure) in models.Zip(row))
                {
                    figure.AnimationState.Play(animation, loop: true);
                    // Dividing by the tempo brings all characters to the same pose: with a tempo
                    // of 1.25, the pose for 1 s is reached after 0.8 s.
                    figure.AnimationState.Skip(moment / TempoOf(model));
                }
            sim.Screenshot($"avatars-{animation}");
            // A row for each moment and a column for each character, which the two checks below
            // rely on.
            var looks = figures.Select(row => Looks(sim, [.. row.Select(figure => figure.Object)])).ToArray();

            // The rig shared by the models lies in the same folder and isn't a character. Files
            // drops the extension, hence "Model/rig".
            Assert.Equal(16, Files("Model", "*.json").Count(path => path != "Model/rig"));
            // Within one moment no two characters may match. The next check goes down the columns
            // and wants at least three different pictures among the eight moments.
            Assert.All(looks, Assert.Distinct);
            Assert.All(Enumerable.Range(0, cast.Length), column => Assert.True(looks.DistinctBy(row => row[column]).Count() > 2));
        });

    const int Frames = 8;

    /// <summary>How much faster than the rig a character moves, so that a moment is the same for all of them.</summary>
    static float TempoOf(SkeletonModel model)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Repository.PathOf($"resources/{model.Name}.json")));
        return json.RootElement.GetProperty("tempo").GetSingle();
    }

    [Fact]
    public void Every_icon_and_sprite_draws_something() => Sandbox.Run(OnPaper(1800, 1400), sim =>
    {
        TableHelper.LoadAllTables();
        // The icons named in the table come first, and Union drops the files that repeat them. An
        // icon whose file is missing therefore still gets a cell, which would show up as blank.
        var categories = SectionTable.Dict.Values.Select(row => string.Format(Constants.CategoryIconPath, row.Icon));
        string[] paths = [.. categories.Union(Files("Images", "*")), .. Files("ThirdParty/Icons", "*.svg")];
        // The empty box at the end shows what a cell without a picture looks like. It must stay
        // last, since looks[^1] is compared with all the others.
        SceneObject[] cells = [.. paths.Select(Showing), Box()];
        Show(Grid(0, new(96, 96), 14, cells));

        sim.Screenshot("icons");
        var looks = Looks(sim, cells);

        Assert.DoesNotContain(paths.Zip(looks), cell => cell.Second == looks[^1]);
    });

    [Fact]
    public void Every_script_shows_in_its_own_letters() => Sandbox.Run(OnPaper(1500, 1120), sim =>
    {
        TableHelper.LoadAllTables();
        SystemLanguage[] languages =
        [
            SystemLanguage.Arabic, SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.ChineseSimplified,
            SystemLanguage.ChineseTraditional, SystemLanguage.Russian, SystemLanguage.Turkish,
        ];
        var lines = languages.Select(language => Row(Kit.Sizes.Gap,
            Kit.Heading().Saying(StringTable.Get($"IDs_Language_{language}", language)).Wide(240),
            Column(4,
                Kit.Body().Saying(StringTable.Get("IDs_Description_Tagline", language)),
                Kit.Body().Saying(StringTable.Get("IDs_Phone_Trouble_WaitingRoom", language)).Wrapped())).Tall(140)).ToArray();
        Show(Column(Kit.Sizes.Gap, lines));

        sim.Screenshot("scripts");
        // The extra box has no area, so its number is the starting value 0. A line that collapsed
        // to nothing would get 0 as well and clash with it.
        var looks = Looks(sim, [.. lines, Box().Sized(0)]);

        Assert.Distinct(looks);
    });

    static DeviceSetup OnPaper(int width, int height) => new() { WindowSize = new(width, height) };

    /// <summary>
    /// Gives paths relative to the resources folder, with forward slashes and no extension, the
    /// form that Resources.Load is given here. They are sorted because the order of GetFiles isn't
    /// guaranteed.
    /// </summary>
    static IEnumerable<string> Files(string folder, string pattern) =>
        from file in Directory.GetFiles(Repository.PathOf($"resources/{folder}"), pattern, SearchOption.AllDirectories)
        orderby file
        select Path.ChangeExtension(Path.GetRelativePath(Repository.PathOf("resources"), file), null).Replace('\\', '/');

    static SceneObject Showing(string path) =>
        Box().With(new Image { Sprite = Resources.Load<Sprite>(path), Fit = ImageFit.Contain });

    static void Show(SceneObject sheet) =>
        Scenes.Add(Box(sheet.Inset(16)).With(new Canvas()).With(new Camera { Background = Color.Hex(0x2A1656) }));

    /// <summary>A hash of the pixels of each cell.</summary>
    static int[] Looks(Device sim, SceneObject[] cells)
    {
        using var screen = sim.Capture();
        // The numbers are good only within one run, because HashCode is seeded anew in each
        // process. The spread builds the whole array before the screen is disposed, which matters
        // because a subset shares the pixels of its source.
        return [.. cells.Select(cell =>
        {
            var (corner, size) = (cell.ToScreen(Vector2.Zero), cell.Size);
            using var view = new SKBitmap();
            screen.ExtractSubset(view, SKRectI.Round(SKRect.Create(corner.X, corner.Y, size.X, size.Y)));
            return view.Pixels.Aggregate(0, HashCode.Combine);
        })];
    }
}
