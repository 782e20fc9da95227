/*
 * Shows the player's own slot, with their colour and title, above a row of greeting characters and
 * a notice. OnShow clears the data of the last game and draws the slot. Refresh then runs again at
 * each Mobile_PlayerCount event until the page is disabled, since the player's number may have
 * changed.
 */
using Corvex;
using static CTR.PhoneKit;

namespace CTR;

/// <summary>Tells the player who they are while the others join.</summary>
public sealed class UIWaiting_M : UIBase
{
    public const string UIName = "Mobile/UIWaiting_M";

    readonly UIPlayerMobile_M mobileItemSelf;

    public UIWaiting_M() =>
        Page(Header(null, Title("IDs_Page_Title_Waiting")),
                View(out mobileItemSelf).At(Align.Top, 0, 150),
                Greeter.Of(Constants.CharacterPanda, 130).At(Align.Top, -110, 540),
                Greeter.Of(Constants.CharacterFox, 150).At(Align.Top, 0, 530),
                Greeter.Of(Constants.CharacterFrog, 130).At(Align.Top, 110, 540),
                Notice(Heading("IDs_Phone_Joined"), Text(18, Font.Bold, "IDs_Phone_ConfirmInCar").Tinted(Theme.Peach).Wrapped())
                    .At(Align.Bottom))
            .With(this);

    public override void OnShow(object[] Objects)
    {
        EventManager.AddListener(GameEventType.Mobile_PlayerCount, Refresh, UntilDisabled);
        DataManager_M.Instance.ResetDataEndGame();
        Refresh();
    }

    void Refresh(object? _ = null)
    {
        var players = PlayerManager_M.Instance;
        // Must come before IsSelected, which paints the pill with colorNormal. The slot's number
        // is never set here, because a connected slot hides it.
        mobileItemSelf.colorNormal = PlayerManager_M.ColorOf(players.PlayerId);
        mobileItemSelf.IsSelected(true);
        mobileItemSelf.SetTextPlayer(players.OwnTitle);
    }
}
