/// <summary>The pages that the floors below them know by name. The head unit's names also travel to the phones.</summary>
public static class PageNames
{
    public const string Start = "UIStart", Main = "UIMain", Waiting = "UIWaiting", Solo = "UISolo", Party = "UIParty";
    public const string Settings = "UISettings", EULA = "UIEULA", Credits = "UICredits", CharacterSelect = "UICharacterSelect";
    public const string CategorySelect = "UICategorySelect", PlaylistSelect = "UIPlaylistSelect";
    public const string GamePlay = "UIGamePlay", Ranking = "UIRanking", Score = "UIScore", Review = "UIReview";
    public const string DrivingCategory = "UIDrivingState_Category", DrivingPlaylist = "UIDrivingState_Playlist";
    public const string PhoneParty = "Mobile/UIParty_M", PhoneScore = "Mobile/UIScore_M";

    /// <summary>Whether the page is one of those after a round, where its songs play again.</summary>
    public static bool IsAfterRound(string page) => page is Ranking or Score or Review;
}
