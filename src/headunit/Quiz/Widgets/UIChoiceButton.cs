/// <summary>One choice: a key that collects the faces of those who picked it, and turns right or wrong.</summary>
public sealed class UIChoiceButton : Component
{
    const float SwellSeconds = 0.35f, Swell = 0.035f;

    readonly SceneObject RTPortraits, mask;
    readonly Label Title;
    readonly Image mark;
    readonly KeyLook look;
    bool isChosen;

    public UIChoiceButton(Action onClick)
    {
        // Small enough side by side that most titles keep to one line.
        var (type, markSize, margin) = GameApp.IsVerticalLayout ? (44, 56, Sizes.Gap) : (32, 42, Sizes.Gap * 0.6f);
        Button = ButtonFor(onClick);
        KeyOf(Button, KeyColors.Plain,
                Box(Text(type, Font.ExtraBold).Wrapped().Tall(Extent.Fill)
                        .Inset((markSize + margin * 1.4f, Sizes.Gap)).Out(out Title),
                    Picture().Sized(markSize).At(Align.Left, x: margin).Out(out mark)))
            .Holding(
                Plate(Theme.Plum.Faded(0.08f), Sizes.Radius).Hidden().Out(out mask),
                Row(-Sizes.Lip / 2).Set<LineLayout>(row => row.CountsScale = true).Packed(Align.Right)
                    .Tall(0).At(Align.Top, x: -Sizes.Gap * 0.75f).Out(out RTPortraits))
            .Out(out look).With(this);
        look.FadesWhenDisabled = false;
    }

    public Button Button { get; }

    public string Choice { get => Title.Text; set => Title.Text = value; }

    public void AddIcon(int characterID, Color seat)
    {
        var icon = new UIPlayerIcon(seat);
        icon.SetIcon(CharacterTable.GetBy(characterID)?.Icon);
        icon.Object.SetParent(RTPortraits);

        // The row grows from its right end, so the faces that are there stay where they are.
        icon.Object.SiblingIndex = 0;
    }

    public void ClearIcons() => Helpers.RemoveChildren(RTPortraits);

    /// <summary>Shows it as the choice of the player at this screen.</summary>
    public void Choose()
    {
        isChosen = true;
        Show(KeyColors.Primary);
    }

    public void DisableButton() => Show(KeyColors.Disabled, dimmed: true);

    public void ResetButton()
    {
        isChosen = false;
        ClearIcons();
        Show(KeyColors.Plain);
    }

    public void SetState(bool isRight)
    {
        if (isRight) Celebrate();
        else if (isChosen) Show(KeyColors.Wrong, icon: "close-thick");
        else DisableButton();
    }

    protected override void OnEnable() =>
        Log.Info($"{"[UIChoiceButton]".ColorText(Color.Yellow)} {Object.Name.ColorText(Color.Magenta)}");

    void Celebrate()
    {
        Show(KeyColors.Right, icon: "check-bold");
        Tween.Over(SwellSeconds, passed => Object.SetScale(1 + Swell * float.SinPi(passed))).Forget();
    }

    void Show(KeyColors colors, string? icon = null, bool dimmed = false)
    {
        look.LightsUpWhenHovered = colors == KeyColors.Plain;
        (look.Colors, mark.Sprite, mask.Active) = (colors, icon is null ? null : IconSprite(icon), dimmed);
    }
}
