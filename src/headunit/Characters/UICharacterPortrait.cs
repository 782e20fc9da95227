/// <summary>A character's portrait: a toggle on the character page, or only a picture with a name.</summary>
public sealed class UICharacterPortrait : Component
{
    readonly CharacterSquare square = new(Sizes.Radius, Sizes.Caption);
    readonly SceneObject imageBorderHighlighted, nameTag;
    readonly Label textName;
    readonly Toggle toggle = new();

    public UICharacterPortrait()
    {
        Box(square.Object,
                Outline(Theme.Gold, 7, Sizes.Radius + 10).Inset(-10).Hidden().Out(out imageBorderHighlighted),
                Pill(Theme.Night, Caption().Wide(Extent.Hug).Tinted(Theme.Cream).Out(out textName))
                    .Padded((16, 4)).Sized(Extent.Hug).At(Align.Bottom, y: 18).Out(out nameTag))
            .Pressable(toggle).With(this);
        toggle.Changed += OnToggle;
    }

    public int characterID { get; private set; }
    public bool IsLocked { get; private set; }

    /// <summary>
    /// Needs its parent first, because the toggle group is found there.
    /// </summary>
    public void Init(int id, bool isMultiplayer, bool isLocked)
    {
        characterID = id;
        // For an id without a portrait only characterID is set; lock, picture and group stay as
        // they were.
        if (Cast.PortraitOf(id) is not { } portrait) return;

        (IsLocked, square.Portrait.Sprite) = (isLocked, portrait);
        square.ShowLock(id, isLocked);
        // In a solo game the portraits share the parent's group. A multiplayer portrait stays out
        // of it, and without a parent the group is null.
        if (!isMultiplayer) toggle.Group = Object.Parent?.Get<ToggleGroup>();
    }

    /// <summary>Sets it up only to be looked at.</summary>
    public void Init(int id, string? displayName, bool isMultiplayer)
    {
        (nameTag.Active, textName.Text) = (!string.IsNullOrEmpty(displayName), displayName ?? "");
        Init(id, isMultiplayer, isLocked: false);
        // Comes after the other Init, and keeps a portrait that is only looked at from sending
        // Change_Character by touch.
        toggle.Enabled = false;
        Object.Get<UISound>()?.Enabled = false;
    }

    /// <summary>Gives the name a player's colour, and keeps it legible on a portrait that is scaled down.</summary>
    public void SetNameTag(Color seat, float portraitScale)
    {
        (textName.Font, textName.FontSize, textName.Color) = (Font.ExtraBold, Sizes.Caption / portraitScale, Theme.Night);
        textName.Object.Tall(Extent.Hug);
        // Dividing by the scale cancels it: at 0.5 the padding becomes 36 by 4 and the offset 40,
        // which appear as 18 by 2 and 20. The scale must therefore not be 0.
        nameTag.Tinted(seat).Padded((18 / portraitScale, 2 / portraitScale)).At(Align.Bottom, y: 20 / portraitScale);
    }

    /// <summary>
    /// Goes through the toggle, so that a choice made by code takes the same path as a touch.
    /// </summary>
    public void IsSelected() => toggle.IsOn = true;

    public void SetImageRatio(float ratio) => square.Object.SetScale(ratio);

    public void OnToggle(bool isOn)
    {
        Log.Info($"OnToggle characterID: {characterID} isOn: {isOn}");
        imageBorderHighlighted.Active = isOn;
        // Only the portrait that is turned on reports, so the one that loses the choice sends
        // nothing. The lock travels along because a locked character can be looked at too.
        if (isOn) EventManager.Notify(GameEventType.Change_Character, new CharacterState(characterID, IsLocked));
    }

    /// <summary>
    /// Hides the name whenever the portrait is enabled, so an Init that should show one has to run
    /// after that.
    /// </summary>
    protected override void OnEnable() => nameTag.Active = false;
}
