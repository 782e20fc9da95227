/// <summary>One player's answer to one question, as the history keeps it.</summary>
public sealed class Answer
{
    public string SongID { get; set; } = "";
    public string LastPlayedTime { get; set; } = "";
    public bool IsCorrect { get; set; }

    /// <summary>The seconds that were left when the player answered.</summary>
    public float TimeRemaining { get; set; }

    public int Score { get; set; }
}
