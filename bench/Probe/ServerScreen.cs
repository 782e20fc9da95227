using Microsoft.Win32.SafeHandles;
using SDL;
using static SDL.SDL3;

namespace Tunora.Bench;

/// <summary>
/// The pixels of the screen as the X server holds them, read from the server's own memory. Each is read apart, so the
/// process that reads them keeps none of that memory for itself.
/// </summary>
sealed unsafe class ServerScreen : IDisposable
{
    /// <summary>Named by the one who starts the process.</summary>
    public const string Variable = "TUNORA_PROBE_SCREEN";

    readonly SafeFileHandle memory;
    readonly int start, stride;

    ServerScreen(string file)
    {
        memory = File.OpenHandle(file);
        var header = new byte[VirtualDisplay.HeaderLength];
        RandomAccess.Read(memory, header, 0);
        (start, stride) = VirtualDisplay.PixelsIn(header);
    }

    public static ServerScreen Open() => new(Environment.GetEnvironmentVariable(Variable)
        ?? throw new InvalidOperationException($"{Variable} does not name the X server's memory."));

    /// <summary>The pixel at a point of the screen, without its alpha.</summary>
    public uint this[int x, int y]
    {
        get
        {
            Span<byte> pixel = stackalloc byte[4];
            RandomAccess.Read(memory, pixel, start + (long)y * stride + x * 4L);
            return BitConverter.ToUInt32(pixel) & 0xFFFFFF;
        }
    }

    /// <summary>Where on the screen the window lies that the pointer is in. With no window manager, it has no frame.</summary>
    public static (int Left, int Top) WindowCorner()
    {
        int left, top;
        SDL_GetWindowPosition(SDL_GetMouseFocus(), &left, &top);
        return (left, top);
    }

    public void Dispose() => memory.Dispose();
}
