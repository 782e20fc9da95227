namespace Tunora.Look;

/// <summary>The pieces that every page is made of. This file holds the surfaces and pictures.</summary>
public static partial class Kit
{
    // Further than any window's edge can be from the page.
    const float Beyond = 20_000;

    public static Metrics Sizes => Theme.Sizes;

    /// <summary>The area that a page is designed in, in the middle of the window.</summary>
    public static SceneObject Page(params IEnumerable<SceneObject?> children) =>
        Box(children).Sized(Sizes.Page.X, Sizes.Page.Y).Padded(Sizes.Edge);

    /// <summary>The sky behind a whole window.</summary>
    public static SceneObject Sky(string path = "Images/Main/bgs/sky") =>
        Box().With(new Image { Sprite = SkySprite(path), Fit = ImageFit.Cover, Alignment = Align.Bottom });

    public static Sprite? SkySprite(string path) => Resources.Load<Sprite>(path + Sizes.SkySuffix);

    /// <summary>The top line of a page: a title in the middle, between round keys.</summary>
    public static SceneObject Header(SceneObject? left, SceneObject? title, params SceneObject?[] right) =>
        Box(title?.Inset((Math.Max(1, right.Length) * (Sizes.RoundKey + Sizes.Gap), 0)),
                left?.At(Align.Left),
                Row(Sizes.Gap / 2, right).Packed(Align.Right))
            .Tall(Sizes.RoundKey).At(Align.Top);

    public static SceneObject Plate(Color color, float radius, params IEnumerable<SceneObject?> children) =>
        Box(children).With(new Image { Sprite = new RoundedBox(radius), Color = color });

    /// <summary>A pill, or a disc when it is square.</summary>
    public static SceneObject Pill(Color color, params IEnumerable<SceneObject?> children) =>
        Plate(color, float.MaxValue, children);

    public static SceneObject Panel(params IEnumerable<SceneObject?> children) =>
        Plate(Theme.Dusk, Sizes.Radius, children).Padded(Sizes.Gap);

    /// <summary>A line just inside the object's edge; a ring unless a radius is given.</summary>
    public static SceneObject Outline(Color color, float stroke, float radius = float.MaxValue) =>
        Box().With(new Image { Sprite = new RoundedBox(radius, stroke), Color = color });

    /// <summary>Cream on a lip, like a key that cannot be pressed.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject?> children) =>
        Box(Plate(Theme.CreamLip, Sizes.Radius).Inset(new(Top: Sizes.Lip)),
            Plate(Theme.Cream, Sizes.Radius, children).Inset(new(Bottom: Sizes.Lip)));

    /// <param name="path">Null for a picture that the page supplies.</param>
    public static SceneObject Picture(string? path = null, ImageFit fit = ImageFit.Contain) =>
        Box().With(new Image { Sprite = path is null ? null : Resources.Load<Sprite>(path), Fit = fit });

    /// <summary>The game's name, drawn, as every screen shows it.</summary>
    public static SceneObject Logo() => Picture("Images/Logo");

    public static Sprite? IconSprite(string name)
    {
        var icon = Resources.Load<Sprite>($"ThirdParty/Icons/{name}");
        if (icon is null) Log.Exception(new FileNotFoundException($"The icon \"{name}\" is not in icons.txt."));
        return icon;
    }

    public static SceneObject Icon(string name, float size) =>
        Box().With(new Image { Sprite = IconSprite(name), Color = Theme.Cream }).Sized(size);

    /// <summary>An icon on a coloured disc, over the top right corner of its parent.</summary>
    public static SceneObject Badge(string icon, Color color) =>
        Pill(color, Icon(icon, Sizes.RoundKey / 2))
            .Sized(Sizes.RoundKey * 0.8f).At(Align.TopRight, Sizes.Gap / 2, -Sizes.Gap / 2).Floating();

    /// <summary>A track, and on it the image whose fill amount the page sets.</summary>
    public static SceneObject Bar(out Image fill, float height) =>
        Pill(Theme.Glass, Pill(Theme.Gold).Out(out fill).Set<Image>(image => image.FillAmount = 0)).Tall(height);

    /// <summary>
    /// Covers the whole window, wherever it stands in a page, and takes the touches meant for what is behind it.
    /// </summary>
    public static SceneObject Veil(float opacity = 0.72f) =>
        Plate(Theme.Night.Faded(opacity), 0).Set<Image>(veil => veil.BlocksPointer = true).Floating().Inset(-Beyond);

    /// <summary>A column on a dark card, as tall as it needs to be.</summary>
    public static SceneObject Window(params IEnumerable<SceneObject?> children) =>
        Plate(Theme.Plum, Sizes.Radius * 1.25f,
                Outline(Theme.Glass, Sizes.Lip / 2, Sizes.Radius * 1.25f).Floating(),
                Column(Sizes.Gap, children).Inset(Sizes.Edge * 1.25f))
            .Sized(Sizes.Dialog, Extent.Hug);

    /// <summary>A window over a veiled page.</summary>
    public static SceneObject Dialog(params IEnumerable<SceneObject?> children) => Box(Veil(), Window(children)).Floating();

    extension(SceneObject self)
    {
        /// <summary>Colours the first text, icon or surface.</summary>
        public SceneObject Tinted(Color color) => self.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Gives it an opacity of its own for the page to fade.</summary>
        public SceneObject Fading(out CanvasGroup group) => self.With(group = new CanvasGroup());
    }
}
