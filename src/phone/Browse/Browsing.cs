using Corvex;
using static CTR.PhoneKit;

namespace CTR;

/// <summary>What the category page and the playlist page have in common.</summary>
static class Browsing
{
    public const float ArtRadius = 16;

    /// <summary>Without a link, a choice comes back to the phone as if the head unit had made it.</summary>
    public static void Choose(PageButtonMap code, string? note = null)
    {
        if (OptionManager_M.Instance.EnableBluetooth) PhoneLink.Send(code, note);
        else EventManager.Notify(GameEventType.Server_Notify, PhoneLink.Press(code, note));
    }

    /// <summary>For a phone that only looks on while the choice is made in the car.</summary>
    public static SceneObject LookingOn(SceneObject label, SceneObject? caption, string id) =>
        Box(Box(TurningRecord.Of(290), Pill(Theme.Rose, label).Sized(130)).Sized(290).At(Align.Top, 0, 130),
            caption?.At(Align.Top, 0, 440),
            Greeter.Of(Constants.CharacterOwl, 150).At(Align.Top, 0, 545),
            Notice(Heading("IDs_Phone_LookAtCar").Wrapped(), Text(18, Font.Bold, id).Tinted(Theme.Peach).Wrapped())
                .At(Align.Bottom));

    public static SceneObject Tab(Control control, SceneObject name, out SceneObject selected) =>
        Box(Pill(Theme.Violet).Hidden().Out(out selected), name.Inset((6, 0))).With(control).Clicking();

    public static SceneObject Tabs(SceneObject row) => Pill(Theme.Dusk, row).Tall(52).Padded(4);

    public static SceneObject Tile(Action onClick, SceneObject art, out Label name) =>
        KeyOf(ButtonFor(onClick), KeyColors.Plain,
            Text(19, Font.Black).Wrapped().Tall(68).Inset((8, 0)).At(Align.Bottom).Out(out name),
            art.Inset(new(8, 8, 8, 70)));
}
