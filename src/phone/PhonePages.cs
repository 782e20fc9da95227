/*
 * Ties the name of each page listed here to its class in UIManager, and keeps a list of the names
 * that belong to a game. Register has to run before a page is opened by name, as UIGamePlay_M does
 * with UIRanking_M.UIName.
 */
namespace CTR;

public static class PhonePages
{
    /// <summary>Those on the road from the waiting room to the end of a game.</summary>
    public static readonly string[] OfAGame =
    [
        UIWaiting_M.UIName, UIParty_M.UIName, UICategorySelect_M.UIName, UIPlaylistSelect_M.UIName, UIGamePlay_M.UIName,
        UIRanking_M.UIName, UIScore_M.UIName,
    ];

    /// <summary>
    /// A new page needs a line here, and also an entry in OfAGame if it belongs to the course of a
    /// game. UIReview_M, for one, is registered but not in that list.
    /// </summary>
    public static void Register()
    {
        UIManager.Register<UISplash_M>(UISplash_M.UIName);
        UIManager.Register<UIStart_M>(UIStart_M.UIName);
        UIManager.Register<UIDisconnect_M>(UIDisconnect_M.UIName);
        UIManager.Register<UIAlertWindow_M>(UIAlertWindow_M.UIName);
        UIManager.Register<UIDialogError_M>(UIDialogError_M.UIName);
        UIManager.Register<UIMain_M>(UIMain_M.UIName);
        UIManager.Register<UIWaiting_M>(UIWaiting_M.UIName);
        UIManager.Register<UIParty_M>(UIParty_M.UIName);
        UIManager.Register<UICategorySelect_M>(UICategorySelect_M.UIName);
        UIManager.Register<UIPlaylistSelect_M>(UIPlaylistSelect_M.UIName);
        UIManager.Register<UISettings_M>(UISettings_M.UIName);
        UIManager.Register<UIEULA_M>(UIEULA_M.UIName);
        UIManager.Register<UICredits_M>(UICredits_M.UIName);
        UIManager.Register<UITest_M>(UITest_M.UIName);
        UIManager.Register<UIGamePlay_M>(UIGamePlay_M.UIName);

        UIManager.Register<UIRanking_M>(UIRanking_M.UIName);
        UIManager.Register<UIScore_M>(UIScore_M.UIName);
        UIManager.Register<UIReview_M>(UIReview_M.UIName);
    }
}
