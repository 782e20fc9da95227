namespace CTR;

/// <summary>A player's face, which the reveal puts on the choice that they made.</summary>
public sealed class UIAnswerIcon_M : Component
{
    readonly Image Icon;

    public UIAnswerIcon_M(int seat) =>
        Pill(Color.White, Pill(Theme.Player(seat)).Inset(2), Picture().Inset(4).Out(out Icon)).Sized(34)
            .Named($"Answer{seat + 1}").With(this);

    public int CharacterID { get; private set; }

    public void Init(int characterId) => Icon.ShowCharacter(CharacterID = characterId);

    public void MoveTo(SceneObject parent)
    {
        Object.SetParent(parent);
        Object.ResetTransform();
        if (IsLive) Object.Pop();
    }
}
