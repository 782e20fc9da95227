/// <summary>One of the cast at the roadside, who jumps for joy when the page opens.</summary>
sealed class Greeter(string model) : Component
{
    Character? character;

    protected override void OnEnable()
    {
        var id = CharacterTable.Dict.Values.Index().First(row => row.Item.Model == model).Index;
        character = CharacterPool.Instance.GetCharacter(id, Object);
        character?.PlayAnimation(Character.Ani.happy, Character.Ani.idle, completeAniLoop: true);
    }

    protected override void OnDisable() => CharacterPool.Instance.ReturnModel(character);
}
