using SkiaSharp;

namespace Tunora.Service;

/// <summary>A playlist's square cover: a picture embedded in one of its songs, or else one drawn for it.</summary>
static class Cover
{
    const int Pixels = 512;
    const long MostEmbeddedPixels = 5000 * 5000;

    public static byte[] Of(TrackList playlist)
    {
        using var bitmap = new SKBitmap(Pixels, Pixels);
        using var canvas = new SKCanvas(bitmap);
        using var embedded = EmbeddedPicture(playlist);
        if (embedded is null)
        {
            canvas.Scale(Pixels / Brush.Size);
            CoverArt.Draw(canvas, playlist.Category, playlist.Name);
        }
        else
        {
            DrawCropped(canvas, embedded);
        }

        using var pixels = bitmap.PeekPixels();
        using var jpeg = pixels.Encode(new SKJpegEncoderOptions(92, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore));
        return jpeg?.ToArray() ?? throw new InvalidOperationException("The cover could not be encoded.");
    }

    // Each playlist picks its own song, so that playlists that share songs seldom share a cover.
    static SKBitmap? EmbeddedPicture(TrackList playlist)
    {
        var track = playlist.Tracks.Where(track => track.HasPicture).MinBy(track => StableHash.Number(playlist.Id + track.Id));
        if (track?.ReadPicture() is not { Length: > 0 } bytes) return null;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is not null && (long)codec.Info.Width * codec.Info.Height <= MostEmbeddedPixels ? SKBitmap.Decode(codec) : null;
    }

    static void DrawCropped(SKCanvas canvas, SKBitmap picture)
    {
        using var image = SKImage.FromBitmap(picture);
        var square = SKRect.Create(Pixels, Pixels);
        canvas.Clear(Palette.Cream);
        canvas.DrawImage(image, square.AspectFill(picture.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
