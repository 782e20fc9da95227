/// <summary>One finished game of the history. A new one is about the selected category and playlist.</summary>
public sealed class Record
{
    public string SelectedCategory { get; set; } = DataManager.LoadedSettings?.SelectedCategory.CategoryID ?? "";
    public string PlaylistID { get; set; } = DataManager.LoadedSettings?.SelectedPlaylist.playlistId ?? "";
    public List<int> Players { get; set; } = [];

    /// <summary>Each player's answers in question order, by player id.</summary>
    public Dictionary<int, List<Answer>> QuizResult { get; set; } = [];
}
