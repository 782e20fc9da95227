/*
 * Colours a car icon's pill by whether the car's player has joined: enabling resets it to
 * inactive, and IsConnected must be called afterwards to read IsIVIjoin.
 */
namespace CTR;

/// <summary>The slot of whoever plays on the car's screen.</summary>
public sealed class UIPlayerIVI_M : Component
{
    static readonly Color colorNormal = Theme.Right, colorInactive = Theme.Glass;

    readonly Image imageBackground;

    public UIPlayerIVI_M() => Pill(colorInactive, Icon("car", 40)).Sized(72).Out(out imageBackground).With(this);

    public void IsConnected() => imageBackground.Color = PlayerManager_M.Instance.IsIVIjoin ? colorNormal : colorInactive;

    protected override void OnEnable() => imageBackground.Color = colorInactive;
}
