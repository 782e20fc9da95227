using TagLib;

namespace Tunora.Service;

/// <summary>One playable MP3 file. An unknown genre is empty, and an unknown year is 0.</summary>
sealed record Track(string Id, string Path, ByteRange Audio, string Title, string Artist, string Genre, int Year, bool HasPicture)
{
    const string UnknownArtist = "Unknown artist";

    public bool HasArtist => Artist != UnknownArtist;

    public static Track Read(FolderFile file)
    {
        var path = file.Info.FullName;
        using var mp3 = new TagLib.Mpeg.AudioFile(path, ReadStyle.Average | ReadStyle.PictureLazy);
        var audio = new ByteRange(mp3.InvariantStartPosition, mp3.InvariantEndPosition);
        if (!Excerpt.HoldsAudio(path, audio)) throw new InvalidDataException("It holds no MP3 audio.");
        if (mp3.Properties.Duration.TotalSeconds < Excerpt.Seconds - Excerpt.Tolerance)
            throw new InvalidDataException($"It is shorter than {Excerpt.Seconds} seconds.");

        var tag = mp3.Tag;
        return new Track(
            file.Id, path, audio,
            Title: DisplayText.FirstOf(tag.Title, file.BareName, "Untitled"),
            Artist: DisplayText.FirstOf(Rejoin(tag.Performers), Rejoin(tag.AlbumArtists), Rejoin(tag.Composers), UnknownArtist),
            Genre: DisplayText.FirstOf(tag.FirstGenre),
            Year: tag.Year is >= 1000 and <= 9999 ? (int)tag.Year : 0,
            HasPicture: tag.Pictures.Length > 0);
    }

    /// <summary>The embedded front cover, or else any embedded picture; empty when there is none to be had.</summary>
    public byte[] ReadPicture()
    {
        try
        {
            using var mp3 = new TagLib.Mpeg.AudioFile(Path, ReadStyle.None);
            return mp3.Tag.Pictures.MaxBy(picture => picture.Type == PictureType.FrontCover)?.Data.Data ?? [];
        }
        catch (Exception) // The file may have gone or been damaged since it was indexed.
        {
            return [];
        }
    }

    // The tag reader splits names at every slash, also at one that belongs to the name.
    static string Rejoin(string[] names) => string.Join('/', names);
}
