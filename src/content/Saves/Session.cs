/// <summary>The songs that were known and missed in one sitting.</summary>
public sealed class Session
{
    public string Timestamp { get; set; } = "";
    public string PlaylistID { get; set; } = "";
    public List<string> SuccessList { get; set; } = [];
    public List<string> FailureList { get; set; } = [];
}
