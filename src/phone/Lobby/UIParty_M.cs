/*
 * Shows the phone's own title, the CPU count and a grid of character tiles, while the key handlers
 * other than Settings send a button code over PhoneLink. OnShow listens for events, fills the grid
 * anew and clicks one tile. A pick arrives as a SelectCharacterSelf event, is kept in picked, and
 * MarkPicked then carries it to the tiles.
 */
using Corvex;

namespace CTR;

/// <summary>The lobby: the player picks a character, and works the head unit's keys from afar.</summary>
public sealed partial class UIParty_M : UIBase
{
    public const string UIName = PageNames.PhoneParty;

    readonly Dictionary<int, UICharacterSelectItem_M> CharaItemDic = [];
    /// <summary>
    /// Null means no pick, and MarkPicked then gives each tile NoPlace, since no id equals null.
    /// </summary>
    int? picked;

    static PlayerManager_M Players => PlayerManager_M.Instance;

    // While a page opens, the one being left is still the current one.
    static bool IsComingBack => UIManager.Instance.CurrentUI is UISettings_M or UICategorySelect_M;

    public static void onBtnCPU_Add() => PhoneLink.Send(PageButtonMap.UIParty_Button_CPU_Add);
    public static void onBtnCPU_Sub() => PhoneLink.Send(PageButtonMap.UIParty_Button_CPU_Sub);
    public static void onBtnCategory() => PhoneLink.Send(PageButtonMap.UIParty_Button_Category);
    public static void onBtnPlaylist() => PhoneLink.Send(PageButtonMap.UIParty_Button_Playlist);
    public static void onBtnConfirm() => PhoneLink.Send(PageButtonMap.UIParty_Button_Confirm);
    public static void OnBtnSettings() => UIManager.Instance.NavigateTo(UISettings_M.UIName);

    public static void onBtnReturn()
    {
        Log.Info(nameof(onBtnReturn));
        PhoneLink.Send(PageButtonMap.UIParty_Button_Back);
    }

    public override void OnShow(object[] Objects)
    {
        EventManager.AddListener(GameEventType.Mobile_PlayerCount, ShowCounts, UntilDisabled);
        EventManager.AddListener(GameEventType.SelectCharacterSelf, OnCharacterPicked, UntilDisabled);
        if (!IsComingBack) picked = null;
        ShowCounts();
        FillGrid();
        // Comes after the listeners and the grid, as it needs both. A character that has no tile
        // is skipped without a click.
        CharaItemDic.GetValueOrDefault(picked ?? Constants.CharacterFox)?.onBtnClick();
    }

    void ShowCounts(object? _ = null)
    {
        // Compared before the label is overwritten: a new title means a new player number, which
        // the picked tile has to show.
        var isRenumbered = Text_PlayerId.Text != Players.OwnTitle;
        (Text_PlayerId.Text, CpuCount.Text) = (Players.OwnTitle, $"{Players.TotalCpuNum}");
        if (isRenumbered) MarkPicked();
    }

    void FillGrid()
    {
        CharaItemDic.Clear();
        Helpers.RemoveChildren(CharaGrid);
        foreach (var avatar in Cast.Playable)
        {
            var tile = CharaItemDic[avatar.ID] = new();
            tile.Init(avatar.ID);
            CharaGrid.Holding(tile.Object.Named(avatar.Name));
        }
        CharaScrollview.Offset = 0;
    }

    void OnCharacterPicked(object? characterId)
    {
        // A payload that is not an int becomes null and so clears the mark.
        picked = characterId as int?;
        MarkPicked();
    }

    void MarkPicked()
    {
        foreach (var (id, tile) in CharaItemDic) tile.SelectItem(id == picked ? Players.PlayerId : Player.NoPlace);
    }
}
