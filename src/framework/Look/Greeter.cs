namespace Tunora.Look;

/// <summary>One of the cast at the roadside, who jumps for joy when the page opens.</summary>
public sealed class Greeter(int characterID) : Component
{
    const float WidthPerHeight = 0.76f;

    Character? character;

    public static SceneObject Of(int characterID, float height) =>
        Box().With(new Greeter(characterID)).Sized(height * WidthPerHeight, height);

    protected override void OnEnable()
    {
        character = CharacterPool.Instance.GetCharacter(characterID, Object);
        character?.Cheer();
    }

    protected override void OnDisable() => CharacterPool.Instance.ReturnModel(character);
}
