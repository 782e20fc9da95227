/*
 * Gives a test a temporary music folder, fills it with generated songs and serves it through a
 * client. Song and Songs write through Write, and Serve indexes the folder anew at each call, so
 * songs belong in place before it. Dispose deletes the parent, and with it whatever was written
 * beside the music folder.
 */
namespace Tunora.Service.Tests;

/// <summary>A music folder made for one test, with room beside it for files that must stay out of reach.</summary>
sealed class MusicFolder : IDisposable
{
    static readonly byte[] HalfMinute = new Mp3Fixture().Audio(seconds: 30);

    readonly DirectoryInfo parent = Directory.CreateTempSubdirectory("tunora-");

    public MusicFolder() => Root = parent.CreateSubdirectory("music").FullName;

    public string Root { get; }

    public List<string> Warnings { get; } = [];

    public MusicLibrary Index() => MusicLibrary.Index(Root, Warnings.Add);

    public Client Serve() => new(new CatalogueService(Index()));

    public string Write(string name, byte[] bytes)
    {
        // A name is resolved against Root, so "../x.mp3" lands in the parent, outside the music
        // but still deleted at the end.
        var path = Path.GetFullPath(name, Root);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? Root);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    public string Song(string name, Action<TagLib.Tag>? tag = null, byte[]? audio = null)
    {
        // The audio must be on disk first, because TagLib opens the file by its path and saves the
        // tags into it. Without a tag action the bytes stay exactly as given.
        var path = Write(name, audio ?? HalfMinute);
        if (tag is null) return path;
        using var file = TagLib.File.Create(path);
        tag(file.Tag);
        file.Save();
        return path;
    }

    /// <summary>Adds songs named "<paramref name="prefix"/> 0.mp3" and so on, and gives their names.</summary>
    public string[] Songs(string prefix, int count, Action<TagLib.Tag, int>? tag = null)
    {
        // Numbers start at 0, so a count of 14 ends with "13.mp3".
        var names = Enumerable.Range(0, count).Select(number => $"{prefix} {number}.mp3").ToArray();
        foreach (var (number, name) in names.Index()) Song(name, tag is null ? null : fields => tag(fields, number));
        return names;
    }

    public string SongWithPicture(string name, byte[] picture, byte[]? audio = null) => Song(
        name,
        tag => tag.Pictures = [new TagLib.Picture { Data = picture, MimeType = "image/png", Type = TagLib.PictureType.FrontCover }],
        audio);

    public void Dispose() => parent.Delete(recursive: true);
}
