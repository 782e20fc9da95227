/*
 * Shows one character as locked, free or taken by a player, and reports a press to the lobby and
 * the head unit. Init decides the lock from the current level and leaves the tile unmarked;
 * SelectItem then marks or frees it. A press does not mark the tile itself.
 */
using Corvex;

namespace CTR;

/// <summary>One character in the lobby's grid.</summary>
public sealed class UICharacterSelectItem_M : Component
{
    readonly CharacterSquare square = new(Sizes.Radius, Sizes.Caption);
    readonly Image BorderSelected;
    readonly Button ItemBtn;

    /// <summary>Null while the character is locked.</summary>
    CharacterTable.Character? character;

    public UICharacterSelectItem_M() =>
        Box(square.Object, Picture().Inset(-4).Out(out BorderSelected))
            .With(ItemBtn = ButtonFor(onBtnClick)).Clicking().With(this);

    public int CharacterId { get; private set; }
    public bool isLocked => character is null;

    Image Icon => square.Portrait;

    public void Init(int characterId)
    {
        CharacterId = characterId;
        var unlocked = ProgressionTable.GetAccumulatedCharacterCountByLevel(DataManager_M.Instance.CurrentLv);
        // Ids up to the unlocked count are open: with 6 unlocked, 6 can be picked and 7 is locked.
        character = characterId > unlocked ? null : CharacterTable.GetBy(characterId);
        if (!isLocked) Icon.ShowCharacter(characterId);
        square.ShowLock(characterId, isLocked);
        // Comes last because SelectItem reads isLocked to decide whether the button works.
        SelectItem(Player.NoPlace);
    }

    public void onBtnClick()
    {
        // The button is off for a locked tile, but this method is public and can be called without
        // it.
        if (character is null) return;

        Log.Info($"onBtnClick character.ID: {character.ID}");
        EventManager.Notify(GameEventType.SelectCharacterSelf, CharacterId);
        PhoneLink.Send(PageButtonMap.Character, character.ID);
    }

    /// <summary>Marks the tile as that player's, or as free.</summary>
    public void SelectItem(int playerId)
    {
        var isTaken = playerId > 0;
        (ItemBtn.Interactable, BorderSelected.Object.Active) = (!isTaken && !isLocked, isTaken);
        // A freed tile needs no frame picture, as its border is already hidden.
        if (!isTaken) return;

        BorderSelected.Show(Cast.BorderOf(playerId));
        Icon.Object.Pop();
    }
}
