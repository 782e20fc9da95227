/// <summary>Where the head unit's user picks an avatar, and the CPU players' strength, for a solo game.</summary>
public sealed class UICharacterSelect : HeadUnitPage
{
    public const string UIName = PageNames.CharacterSelect;

    readonly CharacterLayout layout;
    readonly Dictionary<int, UICharacterPortrait> portraits = [];
    /// <summary>
    /// The character to return to if the user goes back without confirming.
    /// </summary>
    int originalCharacterID;

    public UICharacterSelect() =>
        layout = Mount<CharacterLayout>(isVerticalLayout ? new VLCharacter(this) : new HLCharacter(this));

    // Whoever pressed the last key from a phone, the character chosen here is the head unit's user's.
    static Player Chooser => Roster.PrimaryPlayer;

    public void OnClickDifficulty() => layout.TextDifficulty.Text = SoloDifficulty.Cycle();

    public void OnClick_Confirm()
    {
        originalCharacterID = Chooser.CharacterID;
        // Set before the save below, so that the name belongs to the confirmed character.
        Chooser.DisplayName = Cast.NameOf(Chooser.CharacterID);
        DataManager.SavePlayerSettings();
        Open(UICategorySelect.UIName);
    }

    public void OnClick_Back()
    {
        // OnCharacterChanged writes each unlocked choice to the player at once, so leaving without
        // confirming has to put the old one back.
        Chooser.CharacterID = originalCharacterID;
        Open(Options.SkipWaitingPage ? UIMain.UIName : UIWaiting.UIName);
    }

    protected override void OnEnable()
    {
        // Must come before the selection below, whose Change_Character event fills the profile and
        // sets the confirm key.
        EventManager.AddListener(GameEventType.Change_Character, OnCharacterChanged, UntilDisabled);
        layout.NpcDifficulty.Active = Options.EnableNPCDifficulty;
        layout.TextDifficulty.Text = SoloDifficulty.Restore();
        layout.Grid.Alignment = Options.EnableCenterAlignment ? Align.Top : Align.TopLeft;
        BuildPortraits();

        // Read before a portrait is selected, because the selection can overwrite the player's
        // character. If the saved one has no portrait, the first in the grid is selected instead.
        originalCharacterID = Chooser.CharacterID;
        (portraits.GetValueOrDefault(originalCharacterID) ?? portraits.Values.FirstOrDefault())?.IsSelected();
        Roster.IsIVIJoined = true;
        Log.Info($"Original CharacterID: {originalCharacterID}");
    }

    protected override void OnDisable()
    {
        Log.Info($"Current CharacterID: {Chooser.CharacterID}");
        // OnEnable builds the portraits anew, so the grid and the dictionary are both emptied
        // here; otherwise a second visit would show them twice.
        Helpers.RemoveChildren(layout.Grid.Object);
        portraits.Clear();
    }

    void BuildPortraits()
    {
        foreach (var (id, isLocked) in CharacterState.Choices())
        {
            var portrait = portraits[id] = new UICharacterPortrait();
            // The parent is set before Init, which looks there for the toggle group.
            portrait.Object.Named(Cast.NameOf(id)).SetParent(layout.Grid.Object);
            portrait.Init(id, isMultiplayer: false, isLocked);
        }
    }

    void OnCharacterChanged(object? obj)
    {
        if (obj is not CharacterState(var id, var isLocked)) return;

        layout.Profile.ChangeCharacter(id);
        layout.Profile.SetCharacterLock(isLocked);
        // A locked character can be viewed but not confirmed. The player keeps the last unlocked
        // one: after choosing 2 and then a locked 7, CharacterID is still 2.
        layout.BtnConfirm.Object.Active = !isLocked;
        if (!isLocked) Chooser.CharacterID = id;
    }
}
