/// <summary>A page's own sky: the sun and the road, unless it is given another.</summary>
public sealed class UIBackground : Component
{
    public Sprite? spriteBG;
    public bool EnableCustomBG;

    readonly Image imageBackground;

    public UIBackground() => Sky().Out(out imageBackground).With(this);

    protected override void OnCreate() =>
        imageBackground.Sprite = EnableCustomBG ? spriteBG : SkySprite(Constants.DefaultBGSpritePath);
}
