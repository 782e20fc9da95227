/// <summary>A page that shows one avatar, as itself or as a silhouette.</summary>
public sealed class UITest : UIBase
{
    public const string UIName = "Test/UITest";

    const int ShownCharacter = 1;

    readonly SceneObject modelRoot;
    readonly List<Character> listCharacter = [];
    bool isSilhouette;

    /// <summary>
    /// The inner box is kept as modelRoot, the parent that OnStart gives to the avatar.
    /// </summary>
    public UITest() => Box(Box().Sized(300, 392).Out(out modelRoot)).Named(nameof(UITest)).With(this);

    public override void OnStart()
    {
        var character = CharacterPool.Instance.CharacterDict[ShownCharacter];
        character.Object.SetParent(modelRoot);
        listCharacter.Add(character);
        // A local transform is relative to the parent, so the reset comes after SetParent.
        Helpers.ResetLocalTransform(character.Object);
    }

    public void OnSilhouette()
    {
        Log.Info("OnSilhouette");
        isSilhouette = !isSilhouette;
        // One flag drives every listed character, so they all change together.
        foreach (var character in listCharacter) character.SetSilhouette(isSilhouette);
    }
}
