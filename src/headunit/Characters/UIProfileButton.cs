/// <summary>The head-unit user's avatar on its backdrop. A touch leads to the character page.</summary>
public sealed class UIProfileButton : Component
{
    /// <summary>
    /// Both are read in OnEnable, so set them before the button is enabled.
    /// </summary>
    public bool HideNameTag, DisableButton;

    readonly Image imageBackground;
    readonly SceneObject modelRoot, nameTag;
    readonly Label textCharacterName, textLevel;
    readonly UIProgressBar progressBar;
    readonly Button button;
    /// <summary>
    /// Borrowed from CharacterPool, and null while none is shown. Whoever replaces it must give the
    /// old one back first.
    /// </summary>
    Character? character;
    /// <summary>
    /// Remembered because each newly borrowed model has to be scaled again.
    /// </summary>
    float modelScale = 1;

    public UIProfileButton() =>
        Plate(Theme.Dusk, Sizes.Radius,
                Picture(fit: ImageFit.Cover).With(new Clip { CornerRadius = Sizes.Radius }).Out(out imageBackground),
                Column(Sizes.Gap / 2,
                        Box().Out(out modelRoot),
                        Heading().Out(out textCharacterName),
                        Row(Sizes.Gap / 2,
                                Caption().Wide(Extent.Hug).Out(out textLevel),
                                Bar(out var fill, 12).Wide(Extent.Fill.AtMost(200)))
                            .Tall(Extent.Hug).Out(out nameTag))
                    .Inset(Sizes.Gap))
            .Named("Profile").With(progressBar = new UIProgressBar(fill)).With(button = ButtonFor(OnClickCharacter)).With(this);

    public void ChangeCharacter(int characterID)
    {
        // The old model goes back before the next is borrowed, so that two never stand under
        // modelRoot.
        ReturnAvatar();
        character = CharacterPool.Instance.GetCharacter(characterID, modelRoot);
        character?.Object.SetScale(modelScale);
        character?.PlayAnimation(Character.Ani.idle, loop: true);
        textCharacterName.Text = Cast.NameOf(characterID);
        // A character without a backdrop keeps the one already shown.
        imageBackground.Sprite = Cast.BackdropOf(characterID) ?? imageBackground.Sprite;
    }

    /// <summary>
    /// Call it after ChangeCharacter, which borrows the model and writes the plain name. A lock
    /// replaces that name with the text about the level; unlocking here only changes the
    /// silhouette.
    /// </summary>
    public void SetCharacterLock(bool isLocked)
    {
        if (character is null) return;

        character.SetSilhouette(isLocked);
        if (isLocked) textCharacterName.Text = CharacterSquare.WhenOpen(character.BaseID, "IDs_Description_OpensAtLevel");
    }

    public void SetCharacterScale(float scale)
    {
        modelScale = scale;
        character?.Object.SetScale(scale);
    }

    public void Refresh()
    {
        // A model borrowed while this isn't live would have no coming OnDisable to give it back.
        if (!IsLive) return;

        textLevel.Text = StringTable.Format("IDs_Generic_LevelNumber", DataManager.CurrentSettings.Level);
        UIAccountLevel.ShowProgress(progressBar);
        var chosen = PlayerManager.Instance.PrimaryPlayer.CharacterID;
        // A negative id means that nothing is chosen yet, and the default character stands in; 0
        // is a valid id.
        ChangeCharacter(chosen >= 0 ? chosen : Constants.ID_Default_Player);
    }

    public void OnClickCharacter()
    {
        // The character page shows this same button, where a touch should lead nowhere.
        if (UIManager.Instance.CurrentUI is not UICharacterSelect) UIManager.Instance.NavigateTo(UICharacterSelect.UIName);
    }

    protected override void OnEnable()
    {
        nameTag.Active = !HideNameTag;
        imageBackground.Enabled = UIOptions.Instance.EnableCharacterBG;
        button.Enabled = !DisableButton;
        // The level and the name are finished texts, so a new language means writing them again
        // through Refresh.
        EventManager.AddListener(GameEventType.Change_Language, OnLanguageChanged, UntilDisabled);
        Refresh();
    }

    protected override void OnDisable() => ReturnAvatar();

    void OnLanguageChanged(object? _) => Refresh();

    void ReturnAvatar()
    {
        CharacterPool.Instance.ReturnModel(character);
        // Cleared so that a second call, such as OnDisable after a change, can't return the same
        // model twice.
        character = null;
    }
}
