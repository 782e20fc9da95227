/// <summary>
/// The way home from under a driving overlay. The overlay outlasts a stop, so without it a parked car whose phones have
/// gone would stay covered for good.
/// </summary>
sealed class ParkedExit : Component
{
    readonly SceneObject key;

    public ParkedExit(bool isPlaying) =>
        Box(Key("IDs_Button_Home", () => UIManager.QuitToMainPage(isPlaying), "home").Hidden().Out(out key))
            .Tall(Sizes.Key.Y).With(this);

    protected override void Update() => key.Active = !GamePlay.Instance.IsDriving;
}
