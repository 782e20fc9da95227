namespace Tunora.Platform;

/// <summary>The read-only files that ship with the game. Any thread may read.</summary>
public interface IAssets
{
    /// <summary>The file at a path such as <c>Tables/String.json</c>, or null when there is none.</summary>
    byte[]? Read(string path);

    /// <summary>The paths of the files in a folder, in order; none when there is no such folder.</summary>
    IEnumerable<string> List(string path);
}
