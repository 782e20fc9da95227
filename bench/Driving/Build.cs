namespace Tunora.Bench;

/// <summary>A folder that holds <c>tunora</c>, and the heading of its column.</summary>
sealed record Build(string Name, string Folder)
{
    public static Build Parse(string argument) => argument.Split('=', 2) is [var name, var folder]
        ? new(name, Path.GetFullPath(folder))
        : throw new ArgumentException($"'{argument}' is not NAME=FOLDER.");
}
