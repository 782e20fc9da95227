/// <summary>A big key with a picture over a title. It is built at its upright size, and scaled down in the wide layout.</summary>
public abstract class Tile(float horizontalScale) : Component
{
    protected const float Radius = 44, Border = 20, PictureRadius = Radius - Border / 2;

    const float Lip = 14, Drop = 70, SpringSeconds = 0.35f, StaggerSeconds = 0.04f;
    const int MostThatSpring = 8;

    /// <summary>The tile's own remote button.</summary>
    public UIButton uiButton { get; } = new();

    protected Button Button { get; } = new();

    float ShownScale => GameApp.IsVerticalLayout ? 1 : horizontalScale;

    public abstract void OnClick();

    /// <summary>Hops into the row, a little after the tile before it.</summary>
    public void SpringUp(int place)
    {
        if (place >= MostThatSpring) return;

        var (body, delay) = (Object.Children[0], place * StaggerSeconds);
        Tween.Over(delay + SpringSeconds, passed =>
        {
            var progress = Math.Max(0, passed * (delay + SpringSeconds) - delay) / SpringSeconds;
            body.Position = new(0, passed < 1 ? Drop * (1 - Tween.Spring(progress)) : 0);
        }).Forget();
    }

    protected void FitLayout() => Object.SetScale(ShownScale);

    /// <summary>A text that never shrinks below what can be read at the scale that the tile is shown in.</summary>
    protected SceneObject Lettering(float size, Font font, string id = "") =>
        Text(size, font, id).Set<Label>(label => label.MinFontSize = Sizes.Smallest / ShownScale);

    /// <param name="above">Controls of their own, which lie over the key.</param>
    protected void Build(Vector2 size, float pictureHeight, SceneObject picture, SceneObject title, params SceneObject[] above)
    {
        Button.Clicked += OnClick;
        var key = Box(
            Plate(Theme.CreamLip, Radius).Inset(new(Top: Lip)).Out(out Image lip),
            Plate(Theme.Cream, Radius,
                Column(Border / 2, picture.Tall(pictureHeight), title.Wrapped().Tall(Extent.Fill).Inset((Border / 2, 0))))
                .Padded(Border).Inset(new(Bottom: Lip)).Out(out Image face));

        Box(Box([key, .. above])).Sized(size.X, size.Y)
            .With(Button).With(new KeyLook(Button, face, lip, title.GetAllInChildren<Label>()) { Colors = KeyColors.Plain })
            .Clicking().With(uiButton).With(this);
    }
}
