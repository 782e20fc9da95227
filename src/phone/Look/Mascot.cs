namespace CTR;

/// <summary>A character that keeps a page company for as long as it shows.</summary>
sealed class Mascot(int characterId, Character.Ani animation) : Component
{
    Character? avatar;

    public static SceneObject Of(int characterId, float height, Character.Ani animation = Character.Ani.idle) =>
        Box().Sized(height * 0.77f, height).With(new Mascot(characterId, animation));

    protected override void OnEnable() => (avatar = CharacterPool.Instance.GetCharacter(characterId, Object))?.PlayAnimation(animation, loop: true);

    protected override void OnDisable() => CharacterPool.Instance.ReturnModel(avatar);
}
