/// <summary>A player's face on a disc of their colour.</summary>
public sealed class UIPlayerIcon : Component
{
    const float horizontalScale = 0.5f;

    readonly Image ImageBackground, ImageIcon;

    public UIPlayerIcon(Color seat)
    {
        // Side by side the 128 is halved by SetUI and shows as 64; upright the 72 stays as it is.
        var size = GameApp.IsVerticalLayout ? 72 : 128;
        Box(Pill(Theme.Cream, Pill(seat, Picture().Sized(Extent.Share(0.9f)).Out(out ImageIcon))
            .Inset(size / 20f).Out(out ImageBackground)))
            .Sized(size).Named("Icon").With(this);
        SetUI();
    }

    public void SetIcon(string? spriteName) => ImageIcon.Sprite = Cast.Portrait(spriteName);

    /// <summary>
    /// Pops the cream disc and not Object, whose own scale carries the 0.5 that SetUI gave it.
    /// </summary>
    protected override void OnEnable() => ImageBackground.Object.Parent?.Pop();

    void SetUI() => Object.SetScale(GameApp.IsVerticalLayout ? 1 : horizontalScale);
}
