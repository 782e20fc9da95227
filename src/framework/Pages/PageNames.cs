/// <summary>The head unit's pages that the floors below it, and the phones, know by name. The names travel.</summary>
public static class PageNames
{
    public const string Start = "UIStart", Main = "UIMain", Waiting = "UIWaiting", Solo = "UISolo", Party = "UIParty";
    public const string Settings = "UISettings", EULA = "UIEULA", Credits = "UICredits", CharacterSelect = "UICharacterSelect";
    public const string CategorySelect = "UICategorySelect", PlaylistSelect = "UIPlaylistSelect";
    public const string GamePlay = "UIGamePlay", Ranking = "UIRanking", Score = "UIScore", Review = "UIReview";

    /// <summary>Whether the page is one of those after a round, where its songs play again.</summary>
    public static bool IsAfterRound(string page) => page is Ranking or Score or Review;
}
