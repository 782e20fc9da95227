/// <summary>
/// Builds the character page once for both orientations; the two subclasses only say which one, and
/// Pick chooses the sizes by it. Keys call back into the page, which keeps this layout and works
/// through its public fields: it fills Grid with portraits and updates the profile, the difficulty
/// label and the confirm key.
/// </summary>
public abstract class CharacterLayout : LayoutHolder
{
    public readonly UIProfileButton Profile;
    /// <summary>
    /// Carries the ToggleGroup that a portrait looks up on its parent, so portraits must be its
    /// direct children.
    /// </summary>
    public readonly GridLayout Grid;
    public readonly SceneObject NpcDifficulty;
    public readonly Button BtnConfirm;
    public readonly Label TextDifficulty;

    /// <summary>
    /// The page passes itself in from its own constructor, so only its handlers are taken here; its
    /// layout field isn't set yet.
    /// </summary>
    protected CharacterLayout(UICharacterSelect page, bool upright) : base(upright) =>
        Page(Column(Sizes.Gap,
                Header(BackKey(page.OnClick_Back).Remote(PageButtonMap.UICharacterSelect_Button_Back),
                    Title("IDs_Description_SelectCharacter")),
                Line(Flow, Sizes.Gap * 1.5f,
                    View(out Profile).Sized(Pick(Extent.Fill, 560), Pick(488, Extent.Fill)),
                    Shapes.Grid(columns: 5, new(Pick(148, 168)), 22).Sized(Extent.Hug).With(new ToggleGroup()).Out(out Grid)),
                Row(Sizes.Gap,
                        DifficultyKey.Of(page.OnClickDifficulty, out TextDifficulty).Named("Difficulty").Out(out NpcDifficulty),
                        Spacer(),
                        PrimaryKey(Constants.IDs_Button_Confirm, page.OnClick_Confirm).Wide(Sizes.Key.X)
                            .Remote(PageButtonMap.UICharacterSelect_Button_Confirm).Out(out BtnConfirm))
                    .Tall(Sizes.Key.Y)))
            .With(this);
}

public sealed class HLCharacter(UICharacterSelect page) : CharacterLayout(page, upright: false);

public sealed class VLCharacter(UICharacterSelect page) : CharacterLayout(page, upright: true);
