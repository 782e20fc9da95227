/*
 * Finds the working tree by walking up from the running binaries to the nearest folder that holds
 * Tunora.slnx, and resolves relative paths against it.
 */
namespace Tunora.Simulator;

/// <summary>The working tree that the tests were built from.</summary>
public static class Repository
{
    /// <summary>
    /// Searched once; a failure surfaces as a TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tunora.slnx"))) return folder.FullName;
        }

        throw new DirectoryNotFoundException($"{AppContext.BaseDirectory} lies in no working tree.");
    }
}
