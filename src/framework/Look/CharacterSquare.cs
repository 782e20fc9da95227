namespace Tunora.Look;

/// <summary>A character's portrait on cream, or a lock over the level that opens it.</summary>
public sealed class CharacterSquare : Component
{
    public readonly Image Portrait;

    readonly SceneObject face, imageUnknown;
    readonly Label textLevel;

    public CharacterSquare(float radius, float fontSize) =>
        Box(Plate(Theme.Cream, radius, Picture().Sized(Extent.Share(0.88f)).Out(out Portrait)).Out(out face),
                Plate(Theme.Dusk, radius,
                        Column(fontSize / 4,
                                Icon("lock", fontSize * 2.2f).Tinted(Theme.Player(3).Faded(0.8f)),
                                Text(fontSize, Font.Bold).Tinted(Theme.Peach).Out(out textLevel))
                            .Inset(Sizes.Lip / 2))
                    .Out(out imageUnknown))
            .With(this);

    /// <summary>Fills a text such as "Level {0}" with the level that opens the character.</summary>
    public static string WhenOpen(int characterID, string stringID) =>
        StringTable.Format(stringID, ProgressionTable.LevelThatOpensCharacter(characterID));

    public void ShowLock(int characterID, bool isLocked)
    {
        (imageUnknown.Active, face.Active) = (isLocked, !isLocked);
        if (isLocked) textLevel.Text = WhenOpen(characterID, "IDs_Generic_LevelNumber");
    }
}
