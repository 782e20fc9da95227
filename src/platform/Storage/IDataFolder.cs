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
}
