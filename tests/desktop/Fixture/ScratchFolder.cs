/*
 * Creates a new temporary folder on construction and deletes it with its contents on disposal.
 */
namespace Tunora.Desktop.Tests;

public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tunora-").FullName;

    public string this[string name] => System.IO.Path.Join(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
