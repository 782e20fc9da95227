/*
 * Names the states that UIChoiceButton_M.SetState turns into looks.
 */
namespace CTR;

public enum AnsBtnState_M
{
    Original,
    Correct,
    Wrong,
    Choice,
    Disabled,
}
