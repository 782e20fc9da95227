using System.IO.MemoryMappedFiles;
using SDL;
using static SDL.SDL3;

namespace Tunora.Bench;

/// <summary>The pixels of a window as the X server holds them, read from the server's own memory.</summary>
sealed unsafe class ServerScreen : IDisposable
{
    readonly MemoryMappedViewAccessor memory;
    readonly int start, stride;

    ServerScreen(string file)
    {
        using var map = MemoryMappedFile.CreateFromFile(
            File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), null, 0, MemoryMappedFileAccess.Read,
            HandleInheritability.None, leaveOpen: false);
        memory = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        var header = new byte[VirtualDisplay.HeaderLength];
        memory.ReadArray(0, header, 0, header.Length);
        (start, stride) = VirtualDisplay.PixelsIn(header);
    }

    /// <summary>Named by the one who starts the process.</summary>
    public const string Variable = "TUNORA_PROBE_SCREEN";

    public static ServerScreen Open() => new(Environment.GetEnvironmentVariable(Variable)
        ?? throw new InvalidOperationException($"{Variable} does not name the X server's memory."));

    /// <summary>The pixel at a point of the screen, without its alpha.</summary>
    public uint this[int x, int y] => memory.ReadUInt32(start + (long)y * stride + x * 4L) & 0xFFFFFF;

    /// <summary>Where on the screen the window lies that the pointer is in. With no window manager, it has no frame.</summary>
    public static (int Left, int Top) WindowCorner()
    {
        int left, top;
        SDL_GetWindowPosition(SDL_GetMouseFocus(), &left, &top);
        return (left, top);
    }

    public void Dispose() => memory.Dispose();
}
