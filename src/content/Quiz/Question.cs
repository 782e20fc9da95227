/// <summary>One question of a quiz: a song, and the choices for its title or its artist.</summary>
public sealed class Question
{
    /// <summary>The song whose excerpt plays.</summary>
    public Song SelectedSong { get; set; } = new();

    /// <summary>The songs behind the wrong choices.</summary>
    public List<Song> UnusedSongs { get; set; } = [];

    /// <summary>Whether it asks for the title rather than the artist.</summary>
    public bool IsTitle { get; set; }

    public string Answer { get; set; } = "";

    /// <summary>Four different texts with <see cref="Answer"/> among them; fewer only when the playlist has no more.</summary>
    public List<string> Choices { get; set; } = [];
}
