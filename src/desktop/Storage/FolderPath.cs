namespace Tunora.Desktop;

static class FolderPath
{
    /// <summary>The full path of a name within a folder, or null for a name that leads anywhere else.</summary>
    public static string? Inside(string folder, string name)
    {
        if (name.Contains('\0') || Path.IsPathRooted(name)) return null;

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, root);
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
