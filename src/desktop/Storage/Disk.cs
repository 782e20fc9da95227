using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tunora.Desktop;

/// <summary>The steps of a write that survives a kill or a power cut. Each can be overridden, to make it fail.</summary>
public partial class Disk
{
    /// <summary>Gives the file its new content whole, or leaves it as it was.</summary>
    public void Replace(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".tmp";
        try
        {
            using (var file = Create(draft))
            {
                Write(file, content);
                Flush(file);
            }

            Rename(draft, path);
        }
        catch
        {
            // On a full disk the half-written draft holds the very space that the next attempt needs.
            if (File.Exists(draft)) File.Delete(draft);
            throw;
        }

        FlushFolder(Path.GetDirectoryName(path)!);
    }

    protected virtual SafeFileHandle Create(string path) => File.OpenHandle(path, FileMode.Create, FileAccess.Write);

    protected virtual void Write(SafeFileHandle file, ReadOnlySpan<byte> content) => RandomAccess.Write(file, content, 0);

    protected virtual void Flush(SafeFileHandle file) => RandomAccess.FlushToDisk(file);

    protected virtual void Rename(string path, string newPath) => File.Move(path, newPath, overwrite: true);

    /// <summary>Makes the rename last. Windows has no such step, and .NET will not open a folder as a file.</summary>
    protected virtual void FlushFolder(string path)
    {
        if (OperatingSystem.IsWindows()) return;

        var descriptor = OpenForReading(path, flags: 0);
        if (descriptor < 0) throw new IOException($"{Marshal.GetLastPInvokeErrorMessage()}: '{path}'");

        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        RandomAccess.FlushToDisk(folder);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenForReading(string path, int flags);
}
