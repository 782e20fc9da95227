/// <summary>One of a strip of tabs. A touch only runs its handler, which decides whether it goes on.</summary>
public class Tab : Component
{
    public readonly MyTextPro Title;
    public readonly Toggle toggle = new();
    public readonly Button button = new();

    readonly Image imageHighlighted;

    public Tab(string stringID = "")
    {
        Box(Pill(Theme.Gold).Floating().Out(out imageHighlighted),
                Text(Sizes.Heading, Font.ExtraBold, stringID).Wide(Extent.Hug).Inset((Sizes.Edge, 0)).Out(out Title),
                Box().Sized(0).With(toggle))
            .Wide(Extent.Hug).Pressable(button).With(this);
        toggle.StateChanged += OnToggle;
    }

    public bool IsOn => toggle.IsOn;

    /// <summary>The dark pill that tabs stand in, of which one at a time is on.</summary>
    public static SceneObject Strip(params Tab[] tabs)
    {
        var strip = Pill(Theme.Dusk).With(new LineLayout(Axis.Horizontal)).With(new ToggleGroup()).Padded(8)
            .Sized(Extent.Hug, Sizes.RoundKey + 10);
        foreach (var tab in tabs) tab.Join(strip);
        return strip;
    }

    public void Join(SceneObject strip)
    {
        toggle.Group = strip.Get<ToggleGroup>();
        Object.SetParent(strip);
    }

    public void IsSelected() => toggle.IsOn = true;

    public void OnToggle() => (imageHighlighted.Enabled, Title.Color) = (IsOn, IsOn ? Theme.Ink : Theme.Cream);
}
