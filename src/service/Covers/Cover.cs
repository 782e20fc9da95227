/*
 * Produces the JPEG bytes of a playlist's cover. Of tries EmbeddedPicture first; a null from it,
 * for whatever reason, leads to CoverArt. The drawn path works in Brush units and needs the canvas
 * scaled, while DrawCropped works in plain pixels.
 */
using SkiaSharp;

namespace Tunora.Service;

/// <summary>A playlist's square cover: a picture embedded in one of its songs, or else one drawn for it.</summary>
static class Cover
{
    const int Pixels = 512;
    const long MostEmbeddedPixels = 5000 * 5000;

    /// <summary>
    /// Without chroma subsampling, hard edges between flat colours keep their colour.
    /// </summary>
    static readonly SKJpegEncoderOptions SharpEdges =
        new(92, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);

    public static byte[] Of(TrackList playlist, MusicLibrary library)
    {
        using var bitmap = new SKBitmap(Pixels, Pixels);
        using var canvas = new SKCanvas(bitmap);
        using var embedded = EmbeddedPicture(playlist);
        if (embedded is null)
        {
            // Brush.Size is a float, so this is 5.12 and not 5.
            canvas.Scale(Pixels / Brush.Size);
            CoverArt.Draw(canvas, playlist.Category, playlist.Name, library.PlaceInCategory(playlist));
        }
        else
        {
            DrawCropped(canvas, embedded);
        }

        using var pixels = bitmap.PeekPixels();
        using var jpeg = pixels.Encode(SharpEdges);
        return jpeg?.ToArray() ?? throw new InvalidOperationException("The cover could not be encoded.");
    }

    // Each playlist picks its own song, so that playlists that share songs seldom share a cover.
    static SKBitmap? EmbeddedPicture(TrackList playlist)
    {
        // The lowest hash wins, so the choice is repeatable. With no pictured song, MinBy gives
        // null.
        var track = playlist.Tracks.Where(track => track.HasPicture).MinBy(track => StableHash.Number(playlist.Id + track.Id));
        if (track?.ReadPicture() is not { Length: > 0 } bytes) return null;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // The codec knows the dimensions before decoding, so a huge picture is refused before its
        // pixels take memory: 6000 by 4000 passes, 6000 by 5000 does not.
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostEmbeddedPixels) return null;
        return SKBitmap.Decode(codec);
    }

    static void DrawCropped(SKCanvas canvas, SKBitmap picture)
    {
        using var image = SKImage.FromBitmap(picture);
        var square = SKRect.Create(Pixels, Pixels);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // JPEG has no transparency, so cream shows through clear parts of the picture.
        canvas.Clear(Palette.Cream);
        // A 1000 by 500 picture becomes 1024 by 512, centred, and loses 256 pixels at either side.
        canvas.DrawImage(image, square.AspectFill(picture.Info.Size), smooth);
    }
}
