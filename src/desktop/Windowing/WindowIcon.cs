using SDL;
using SkiaSharp;
using Tunora.Engine;
using static SDL.SDL3;

namespace Tunora.Desktop;

/// <summary>
/// The window's icon, drawn on another thread. Vector art is slow to load the first time, so this also warms the way
/// for the game's own while the window opens.
/// </summary>
sealed class WindowIcon(IAssets assets)
{
    const int Side = 128;

    readonly Task<SKBitmap?> drawing = Task.Run(() => Draw(assets));
    bool isShown;

    public unsafe void ShowWhenReady(SDL_Window* window)
    {
        if (isShown || drawing is not { IsCompletedSuccessfully: true, Result: { } picture }) return;

        isShown = true;
        using (picture)
        {
            var icon = SDL_CreateSurfaceFrom(
                Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, picture.GetPixels(), picture.RowBytes);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    static SKBitmap? Draw(IAssets assets)
    {
        if (assets.Read("Images/WindowIcon.svg") is not { } file) return null;

        using var picture = SvgReader.Read(file);
        var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / Math.Max(picture.CullRect.Width, picture.CullRect.Height));
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
