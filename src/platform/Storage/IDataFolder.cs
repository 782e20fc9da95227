namespace Tunora.Platform;

/// <summary>The files that the game keeps between runs, by relative name. Failures are <see cref="IOException"/>s.</summary>
public interface IDataFolder
{
    /// <summary>Where the folder lies, for messages.</summary>
    string Path { get; }

    bool Exists(string name);

    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file whole or not at all, whenever the process dies.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    void Append(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    void Move(string name, string newName);

    void Delete(string name);

    /// <summary>The names of the files directly in a folder, the longest unwritten first; none when it is missing.</summary>
    IReadOnlyList<string> FilesIn(string folder);

    /// <summary>Writing a file makes its folder too, so this is only for one that is to be there empty.</summary>
    void CreateFolder(string folder);

    /// <summary>Deletes a folder, if it is there, with all that is in it.</summary>
    void DeleteFolder(string folder);
}
