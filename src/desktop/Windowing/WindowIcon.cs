using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Tunora.Desktop;

/// <summary>The window's icon. Vector art is slow to load the first time, so the window opens without waiting for it.</summary>
sealed class WindowIcon(IAssets assets)
{
    const int Side = 128;

    Task<SKBitmap?>? drawing;
    bool isShown;

    public unsafe void ShowWhenReady(SDL_Window* window)
    {
        drawing ??= Task.Run(Draw);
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

    SKBitmap? Draw()
    {
        using var art = new SKSvg();
        if (assets.Read("Images/WindowIcon.svg") is not { } file || art.Load(new MemoryStream(file)) is not { } picture)
            return null;

        var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / Math.Max(picture.CullRect.Width, picture.CullRect.Height));
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
