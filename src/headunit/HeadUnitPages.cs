/// <summary>Every page and overlay of the head unit, under the name that it is opened by.</summary>
public static class HeadUnitPages
{
    /// <summary>Those on the road from the home page to the end of a game.</summary>
    public static readonly string[] OfAGame =
    [
        UIMain.UIName, UIWaiting.UIName, UICharacterSelect.UIName, UIParty.UIName, UICategorySelect.UIName,
        UIPlaylistSelect.UIName, UIGamePlay_Main.UIName, UIRanking.UIName, UIScore.UIName, UIReview.UIName,
    ];

    /// <summary>
    /// Ties each name to the type of its page. It has to run before anything is opened by name, and
    /// a new page needs a line here, under the same UIName that its callers use.
    /// </summary>
    public static void Register()
    {
        UIManager.Register<UISplash>(UISplash.UIName);
        UIManager.Register<UIStart>(UIStart.UIName);
        // The pages of a game are also listed in OfAGame, which isn't built from these calls. A
        // page added to that road has to be entered in both places.
        UIManager.Register<UIMain>(UIMain.UIName);
        UIManager.Register<UIWaiting>(UIWaiting.UIName);
        UIManager.Register<UICharacterSelect>(UICharacterSelect.UIName);
        UIManager.Register<UIParty>(UIParty.UIName);
        UIManager.Register<UIGamePlay_Main>(UIGamePlay_Main.UIName);

        // The category page is where the back key of the search and the confirm key of the
        // character page lead, so both depend on this name.
        UIManager.Register<UICategorySelect>(UICategorySelect.UIName);
        UIManager.Register<UIPlaylistSelect>(UIPlaylistSelect.UIName);
        UIManager.Register<UIFavorites>(UIFavorites.UIName);
        UIManager.Register<UIRecent>(UIRecent.UIName);
        UIManager.Register<UISearch>(UISearch.UIName);

        UIManager.Register<UIRanking>(UIRanking.UIName);
        UIManager.Register<UIScore>(UIScore.UIName);
        UIManager.Register<UIReview>(UIReview.UIName);

        UIManager.Register<UISettings>(UISettings.UIName);
        UIManager.Register<UIEULA>(UIEULA.UIName);
        UIManager.Register<UICredits>(UICredits.UIName);

        // These are registered in the same way as the pages above, by type and name, and none is
        // listed in OfAGame.
        UIManager.Register<UIConnectionLost>(UIConnectionLost.UIName);
        UIManager.Register<UIDrivingState_Category>(UIDrivingState_Category.UIName);
        UIManager.Register<UIDrivingState_Playlist>(UIDrivingState_Playlist.UIName);

        UIManager.Register<UISolo>(UISolo.UIName);
        UIManager.Register<UILevel>(UILevel.UIName);
    }
}
