namespace Tunora.Look;

// Keys, switches and sliders.
public static partial class Kit
{
    public static SceneObject Key(string id, Action onClick, string? icon = null) =>
        LabelledKey(KeyColors.Plain, id, onClick, icon);

    /// <summary>The one main action of a page.</summary>
    public static SceneObject PrimaryKey(string id, Action onClick, string? icon = null) =>
        LabelledKey(KeyColors.Primary, id, onClick, icon);

    /// <summary>A key for what cannot be undone.</summary>
    public static SceneObject WarningKey(string id, Action onClick, string? icon = null) =>
        LabelledKey(KeyColors.Wrong, id, onClick, icon);

    /// <summary>A button or toggle in the shape of a key.</summary>
    /// <param name="legend">What takes the key's ink.</param>
    /// <param name="art">What lies on the face, under the legend, in its own colours.</param>
    public static SceneObject KeyOf(
        Control control, KeyColors colors, SceneObject? legend, params IEnumerable<SceneObject?> art) =>
        Box(Plate(colors.Lip, Sizes.Radius).Inset(new(Top: Sizes.Lip)).Out(out Image lip),
                Plate(colors.Face, Sizes.Radius, [.. art, legend]).Inset(new(Bottom: Sizes.Lip)).Out(out Image face))
            .With(control)
            .With(new KeyLook(control, face, lip, legend?.GetAllInChildren<Graphic>() ?? []) { Colors = colors })
            .Clicking();

    /// <summary>An icon on a disc of glass. It is named after its icon.</summary>
    public static SceneObject RoundKey(string icon, Action onClick) =>
        Box(Pill(Theme.Glass, Icon(icon, Sizes.RoundKey * 0.56f)))
            .Sized(Sizes.RoundKey).Named(icon).Pressable(ButtonFor(onClick));

    public static SceneObject BackKey(Action onClick) => RoundKey("chevron-left", onClick).Named("Back");

    public static SceneObject Switch(out Toggle toggle)
    {
        var height = Sizes.RoundKey * 0.72f;
        var tick = Icon("check-bold", height / 2).Tinted(Theme.Right);
        var knob = Pill(Theme.Cream, tick).Sized(height * 0.8f);
        var view = Box(Pill(Theme.Glass, knob).Tall(height).Padded(height * 0.1f).Out(out Image track))
            .Sized(height * 1.9f, Sizes.RoundKey);

        var control = toggle = view.Add<Toggle>();
        control.StateChanged += () =>
            (track.Color, knob.Anchor, tick.Active) =
                control.IsOn ? (Theme.Right, Align.Right, true) : (Theme.Glass, Align.Left, false);
        return view.Clicking();
    }

    public static SceneObject SliderBar(out Slider slider)
    {
        var knobSize = Sizes.RoundKey * 0.6f;
        var knob = Pill(Theme.Cream).Sized(knobSize).Inset(-knobSize / 2);
        var view = Box(Bar(out var fill, knobSize / 3), knob)
            .Tall(Sizes.RoundKey).Padded((knobSize / 2, 0)).Fading(out var group);

        var control = slider = view.Add<Slider>();
        control.StateChanged += () =>
        {
            (fill.FillAmount, knob.Anchor) = (control.Value, new(control.Value, 0.5f));
            group.Alpha = control.Interactable ? 1 : DisabledOpacity;
        };
        return view;
    }

    public static Button ButtonFor(Action onClick)
    {
        var button = new Button();
        button.Clicked += onClick;
        return button;
    }

    const float DisabledOpacity = 0.4f, PressedScale = 0.92f;

    static SceneObject LabelledKey(KeyColors colors, string id, Action onClick, string? icon) =>
        KeyOf(ButtonFor(onClick), colors,
                Row(Sizes.Gap * 0.75f,
                        icon is null ? null : Icon(icon, Sizes.Heading * 1.3f),
                        Heading(id).Wide(Extent.Hug))
                    .Inset((Sizes.Gap, 0)))
            .Sized(Extent.Fill.AtMost(Sizes.Key.X), Sizes.Key.Y);

    extension(SceneObject self)
    {
        /// <summary>
        /// Makes a control of something that is not a key: its children shrink under the finger and fade when disabled.
        /// </summary>
        public SceneObject Pressable(Control control)
        {
            var look = Box(self.Children.ToArray()).Fading(out var group);
            control.StateChanged += () =>
            {
                look.SetScale(control.IsPressed ? PressedScale : 1);
                group.Alpha = control.Interactable ? 1 : DisabledOpacity;
            };
            return self.Holding(look).With(control).Clicking();
        }

        /// <summary>Plays the click sound when it is touched.</summary>
        public SceneObject Clicking() => self.With(new UISound { soundName = Constants.SoundButtonClick });
    }
}
