/*
 * Shows one choice of the current question and reports a click with its index. Init must come
 * first, because SetQuestion uses the index to find the text. SetState then drives the colours,
 * the mark, the gold frame and whether the key can be pressed.
 */
namespace CTR;

/// <summary>One of a question's four answers.</summary>
public sealed class UIChoiceButton_M : Component
{
    readonly Button ChoiceButton;
    readonly Label ChoiceButtonText;
    readonly KeyLook look;
    readonly Image mark;
    readonly SceneObject pickedFrame;
    Action<int>? clickAction;

    public UIChoiceButton_M()
    {
        // The index is read at the click, not here, so the one that Init sets later is used.
        KeyOf(ChoiceButton = ButtonFor(() => onBtnClick(GetButtonIdx)), KeyColors.Plain,
                Box(Icon("check-bold", 26).At(Align.Left, 14).Out(out mark),
                    Text(23, Font.ExtraBold).Wrapped().Tall(Extent.Fill).Inset((44, 16)).Out(out ChoiceButtonText)),
                Outline(Theme.Gold, 6, Sizes.Radius).Out(out pickedFrame),
                Row(-4).Packed(Align.Right).Tall(34).At(Align.Top, -12, -14).Out(out SceneObject faces))
            .Out(out look).With(this);
        (WhoChoiceGrid, look.FadesWhenDisabled) = (faces, false);
    }

    /// <summary>Takes the icons of those who chose it.</summary>
    public SceneObject WhoChoiceGrid { get; }

    public int GetButtonIdx { get; private set; }

    public void Init(int buttonIdx, Action<int> onClick) =>
        (GetButtonIdx, clickAction, Object.Name) = (buttonIdx, onClick, $"Choice{buttonIdx + 1}");

    public void SetQuestion(int questionIdx)
    {
        ChoiceButtonText.Text = DataManager_M.Instance.QuestionList[questionIdx][GetButtonIdx];

        // A small playlist may not have four choices to offer.
        Object.Active = ChoiceButtonText.Text is not "";
        SetState(AnsBtnState_M.Original);
    }

    /// <summary>
    /// The gold frame doubles as the memory of the player's pick. Say key 2 was picked and key 1 is
    /// right: at the reveal key 2 gets Wrong with its frame on and turns red with a cross, key 1
    /// turns green with a check, and the others look disabled.
    /// </summary>
    public void SetState(AnsBtnState_M state)
    {
        // Of the wrong answers only the player's own is red, so that the right one stands out.
        var isOwnMistake = state == AnsBtnState_M.Wrong && pickedFrame.Active;
        look.Colors = state switch
        {
            AnsBtnState_M.Original or AnsBtnState_M.Choice => KeyColors.Plain,
            AnsBtnState_M.Correct => KeyColors.Right,
            _ => isOwnMistake ? KeyColors.Wrong : KeyColors.Disabled,
        };
        mark.Sprite = state == AnsBtnState_M.Correct ? IconSprite("check-bold") : isOwnMistake ? IconSprite("close-thick") : null;
        // Has to follow the reading of isOwnMistake above, since it takes the frame away at the
        // reveal.
        pickedFrame.Active = state == AnsBtnState_M.Choice;
        // Any state but Original locks the key, so one answer per question can be given.
        ChoiceButton.Interactable = state == AnsBtnState_M.Original;
    }

    void onBtnClick(int index)
    {
        Log.Info($"Click Button - {Object.Name}");
        clickAction?.Invoke(index);
    }
}
