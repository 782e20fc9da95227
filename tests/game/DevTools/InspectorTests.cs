/*
 * Exercises the inspector and the memory profiler through the controls they draw and the objects
 * they act on. Most tests go through Inspecting, which builds a Trunk, Branch, Leaf chain with a
 * Specimen on the leaf, opens the inspector by command and hands over the leaf. Select then sets
 * the shown object directly and waits a second, so that its fields are on screen before a test
 * touches them. The profiler tests open the profiler by command and step a few frames before they
 * read MemoryProfiler.list or the screen.
 */
namespace Tunora.Game.Tests;

public sealed class InspectorTests
{
    [Fact]
    public void The_tree_opens_and_the_search_finds_by_name_and_type() => Inspecting((sim, leaf) =>
    {
        Assert.False(sim.Shows("Branch") || sim.Shows("#Daemon"));
        sim.Touch(" Show All");
        sim.TouchBeside("Trunk", "+");
        sim.Run(1);
        Assert.True(sim.Shows("Branch") && sim.Shows("#Daemon"));

        // AN finds Branch regardless of case. Leaf has no "specimen" in its name, so both other
        // searches find it by its component's type, with or without the prefix.
        foreach (var (search, found) in new[] { ("AN", "Branch"), ("t: specimen", "Leaf"), ("specimen", "Leaf") })
        {
            sim.Retype("Search", search);
            sim.Run(1);
            Assert.Equal([found], sim.Texts.Intersect(["Trunk", "Branch", "Leaf"]));
        }

        sim.Touch("Leaf");
        sim.TouchBeside("Search ▼", "X");
        sim.Run(1);
        // The leading space tells the heading of the shown object, " Leaf", from its row in the
        // tree, "Leaf".
        Assert.True(sim.Shows("Branch") && sim.Shows("Leaf") && sim.Shows(" Leaf"));

        leaf.Destroy();
        sim.Step(2);
        Assert.False(sim.Mentions("Leaf"));
    });

    [Fact]
    public void Edits_reach_the_object_and_typing_outlasts_the_games_own_changes() => Inspecting((sim, leaf) =>
    {
        var specimen = leaf.Get<Specimen>()!;
        Select(sim, leaf);
        sim.Retype("Transform.P.Y", "-12.5");
        Assert.Equal(new(0, -12.5f), leaf.Position);
        sim.Touch("P");
        Assert.Equal(Vector2.Zero, leaf.Position);

        sim.TouchBeside(" Specimen", "+");
        sim.Retype("Specimen.Ticks", "90000");
        // Ticks grows with each update, but the text being typed is neither overwritten by that
        // nor applied yet.
        Assert.True(specimen.Ticks < 1000 && sim.Shows("90000"));
        sim.Retype("Specimen.Name", "second");
        // Moving to the Name field applied the 90000, and updates have counted on from there; the
        // new name is still only typed.
        Assert.True(specimen is { Ticks: > 90000, Name: "first" });
        sim.Press(KeyCode.Tab);
        sim.Type("nonsense");
        sim.Press(KeyCode.Return);
        // Tab applied the name. The text typed after it is no number and must leave Ticks as it
        // was.
        Assert.True(specimen is { Ticks: > 90000, Name: "second" });

        // Touching a heading switches what it names: the component's Enabled and the object's
        // Active.
        sim.Touch(" Specimen");
        sim.Touch(" Leaf");
        Assert.False(specimen.Enabled || leaf.Active);
    });

    [Fact]
    public void Components_are_added_handed_to_the_console_and_removed() => Inspecting((sim, leaf) =>
    {
        Select(sim, leaf);
        sim.Touch("Add Component");
        sim.Step(2);
        sim.Type("canvas");
        // The filter fits Canvas as well as CanvasGroup, and Down moves the choice to the latter.
        sim.Press(KeyCode.DownArrow);
        sim.Screenshot("tools-add-component");
        sim.Press(KeyCode.Return);
        Assert.NotNull(leaf.Get<CanvasGroup>());
        Assert.False(sim.Shows("ComponentFilter"));

        sim.TouchBeside(" Specimen", "x");
        sim.TouchBeside(" CanvasGroup", " >___");
        sim.Run(0.5);
        // Assert.Single also proves that the Specimen is gone, since the added CanvasGroup must be
        // the one component left.
        Assert.Equal((Assert.Single(leaf.Components), "call CommandLine.target"), (CommandLine.target, sim.Typed));
    });

    [Theory, InlineData("Yes, change children", 1, 1), InlineData("No, this object only", 1, 0), InlineData("Cancel", 0, 0)]
    public void A_new_layer_asks_about_the_children(string answer, int own, int below) => Inspecting((sim, leaf) =>
    {
        Select(sim, leaf.Root);
        sim.Retype("Object.Layer", "UI");
        sim.Press(KeyCode.Return);
        // This touch would normally switch the object off. While the question is open it must have
        // no effect, so Active is expected to stay true.
        sim.Touch(" Trunk");
        sim.Screenshot("tools-layer-dialog");
        sim.Touch(answer);
        Assert.Equal((own, below, true, false), (leaf.Root.Layer, leaf.Layer, leaf.Root.Active, sim.Shows(answer)));
    });

    [Fact]
    public void The_divider_stops_short_of_the_edge() => Inspecting((sim, _) =>
    {
        sim.Pull(new(624, 400), new(20, 400));
        // The pull goes on to x = 20, but the width stops at 90.
        Assert.Equal(90, Inspector.Instance!.HierarchyWidth);
    });

    [Fact]
    public void The_profiler_counts_what_is_loaded_and_finds_what_outlives_the_scene() => Inspecting((sim, leaf) =>
    {
        leaf.Add(new Image { Sprite = Texture.Painted("cover", 100, 50, _ => { }) });
        leaf.Holding(Enumerable.Range(0, 120).Select(_ => Box()));
        var leaked = Resources.Load<Sprite>("Images/Logo");
        sim.Prints("ins\nmem");
        sim.Step(3);
        // 100 x 50 pixels at 4 bytes each are 20,000 bytes; the range leaves 200 for overhead.
        Assert.InRange(MemoryProfiler.list["Texture"].List.Single(entry => $"{entry.Obj}" == "cover").Size, 20_000, 20_200);
        Assert.Matches(@"Used Total: [1-9]\d+\.\d MB", string.Concat(sim.Texts));

        var objects = MemoryProfiler.list["SceneObject"];
        // The 120 boxes with Trunk, Branch and Leaf make 123. The total has one more, which is
        // listed only after NeverUnloaded is touched.
        Assert.Equal((123, 124), (objects.Count, objects.TotalCount));
        sim.Touch(" NeverUnloaded ");
        Assert.Equal(124, objects.Count);

        sim.TouchBeside($"SceneObject {objects}", "+");
        sim.Wheel(new Vector2(600, 600), new(0, 200));
        // The list shows 100 entries at a time, so number 124 needs the next page.
        sim.Touch("Next 100...");
        sim.Wheel(new Vector2(600, 600), new(0, 200));
        Assert.True(sim.Shows("  124."));

        sim.Touch("Detect Leak");
        sim.Step(4);
        // This method still refers to the logo, while the cover was held by an image in the scene,
        // so only the logo may outlast it.
        Assert.Equal([leaked], MemoryProfiler.list["Texture"].List.Select(entry => entry.Obj));
        Assert.Equal(["#Daemon", "Main Camera"], Scenes.Roots.Select(root => root.Name));
    });

    [Fact]
    public void The_profilers_grip_moves_the_lists_within_limits() => Developer.AtConsole(sim =>
    {
        sim.Prints("memory");
        sim.Step(4);
        var start = Grip();
        sim.Pull(start, start - new Vector2(0, 50));
        Assert.Equal(start.Y - 50, Grip().Y, 1.0);

        sim.Pull(Grip(), start with { Y = 0 });
        Assert.True(sim.Mentions("Used Total") && Grip().Y is > 45 and < 70, $"{Grip()}");
        // Pulling far below the start brings the grip back exactly there: the starting place is
        // its lower limit.
        sim.Pull(Grip(), start + new Vector2(0, 300));
        Assert.Equal(start, Grip());

        Vector2 Grip() => sim.FindAll("............")[0].Bounds is var dots ? new(dots.MidX, dots.MidY + 4) : default;
    });

    [Theory, InlineData(Role.HeadUnit), InlineData(Role.Phone)]
    public void Nothing_of_the_game_outlives_its_scenes(Role role) => Sandbox.RunGame(Developer.Debug with { Role = role }, sim =>
    {
        sim.Run(16);

        // The renderer lets go of what it showed last only when it draws again.
        sim.Display.Drawing = true;
        sim.Prints("memory");
        sim.Step(4);
        // Without this check the empty result at the end could just mean that the profiler lists
        // nothing.
        Assert.NotEmpty(Held());

        sim.Touch("Detect Leak");
        sim.Step(4);
        Assert.Empty(Held());

        static string[] Held() =>
            [.. new[] { "Texture", "Mesh", "AudioClip" }
                .SelectMany(kind => MemoryProfiler.list[kind].List).Select(it => $"{it.Obj}")];
    });

    static void Inspecting(Action<Device, SceneObject> test) => Developer.AtConsole(sim =>
    {
        Scenes.Add(Box(Box(Box().Named("Leaf").With(new Specimen()).Out(out var leaf)).Named("Branch")).Named("Trunk"));
        sim.Prints("inspector");
        sim.Step(2);
        test(sim, leaf);
    });

    static void Select(Device sim, SceneObject shown)
    {
        Inspector.Instance!.targetObject = shown;
        sim.Run(1);
    }
}
