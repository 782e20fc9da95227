using SkiaSharp;

namespace Tunora.Game.Tests;

/// <summary>Draws all the art into artifacts/screens/, for people to look at.</summary>
public class ContactSheetTests
{
    [Fact]
    public void Every_avatar_moves_in_every_animation_and_no_two_look_alike() => Sandbox.Run(OnPaper(2400, 1150), sim =>
    {
        string[] animations = ["idle", "happy", "blue", "victory", "freeze"];
        var models = Files("Model", "*.json").Where(path => path != "Model/rig").Select(Resources.Load<SkeletonModel>).ToArray();
        SceneObject[] cells = [.. from animation in animations from model in models select Playing(model, animation)];
        Show(Grid(models.Length, new(126, 200), 22, cells));

        sim.Run(0.4);
        sim.Screenshot("avatars");
        var before = Looks(sim, cells);
        sim.Run(0.9);
        sim.Screenshot("avatars-later");

        Assert.Equal(16, models.Length);
        Assert.Distinct([.. before, .. Looks(sim, cells)]);
    });

    [Fact]
    public void Every_icon_and_sprite_draws_something() => Sandbox.Run(OnPaper(1800, 1400), sim =>
    {
        TableHelper.LoadAllTables();
        var categories = SectionTable.Dict.Values.Select(row => string.Format(Constants.CategoryIconPath, row.Icon));
        string[] paths = [.. categories.Union(Files("Images", "*")), .. Files("ThirdParty/Icons", "*.svg")];
        SceneObject[] cells = [.. paths.Select(Showing), Box()];
        Show(Grid(0, new(96, 96), 14, cells));

        sim.Screenshot("icons");
        var looks = Looks(sim, cells);

        Assert.DoesNotContain(paths.Zip(looks), cell => cell.Second == looks[^1]);
    });

    static DeviceSetup OnPaper(int width, int height) => new() { WindowSize = new(width, height) };

    static IEnumerable<string> Files(string folder, string pattern) =>
        from file in Directory.GetFiles(Repository.PathOf($"resources/{folder}"), pattern, SearchOption.AllDirectories)
        orderby file
        select Path.ChangeExtension(Path.GetRelativePath(Repository.PathOf("resources"), file), null).Replace('\\', '/');

    static SceneObject Playing(SkeletonModel model, string animation) =>
        Box().With(new SkeletonGraphic(model)).Set<SkeletonGraphic>(figure => figure.AnimationState.Play(animation, loop: true));

    static SceneObject Showing(string path) =>
        Box().With(new Image { Sprite = Resources.Load<Sprite>(path), Fit = ImageFit.Contain });

    static void Show(SceneObject sheet) =>
        Scenes.Add(Box(sheet.Inset(16)).With(new Canvas()).With(new Camera { Background = Color.Hex(0x2A1656) }));

    /// <summary>A hash of the pixels of each cell.</summary>
    static int[] Looks(Device sim, SceneObject[] cells)
    {
        using var screen = sim.Capture();
        return [.. cells.Select(cell =>
        {
            var (corner, size) = (cell.ToScreen(Vector2.Zero), cell.Size);
            using var view = new SKBitmap();
            screen.ExtractSubset(view, SKRectI.Round(SKRect.Create(corner.X, corner.Y, size.X, size.Y)));
            return view.Pixels.Aggregate(0, HashCode.Combine);
        })];
    }
}
