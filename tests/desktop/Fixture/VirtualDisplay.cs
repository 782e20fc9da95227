using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tunora.Desktop.Tests;

/// <summary>An X server of its own, with no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly ScratchFolder memory = new();
    readonly Process server;

    public VirtualDisplay(int width = 1400, int height = 1400)
    {
        server = Process.Start(new ProcessStartInfo("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", memory.Path, "-nocursor", "-noreset",
                "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Name { get; }

    /// <summary>The file in the XWD format in which the server keeps its screen, as the server writes it.</summary>
    public string Memory => memory["Xvfb_screen0"];

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Do(params object[] command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command.Select(word => $"{word}"))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
        })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Reads the server's own memory, which it keeps in a file in the XWD format.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        using var dump = File.OpenHandle(Memory);
        var header = new byte[HeaderLength];
        RandomAccess.Read(dump, header, 0);
        var (pixels, stride) = PixelsIn(header);

        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var copy = picture.GetPixelSpan();
        for (var y = 0; y < area.Height; y++)
            RandomAccess.Read(dump,
                copy.Slice(y * picture.RowBytes, picture.RowBytes), pixels + (area.Top + y) * stride + area.Left * 4);

        for (var alpha = 3; alpha < copy.Length; alpha += 4) copy[alpha] = byte.MaxValue;
        return picture;
    }

    public const int HeaderLength = 100;

    /// <returns>Where the first row of pixels starts, and how far apart the rows are, from the start of the XWD header.</returns>
    public static (int Start, int Stride) PixelsIn(ReadOnlySpan<byte> header)
    {
        var fields = header[..HeaderLength];
        return (Field(fields, 0) + Field(fields, 19) * 12, Field(fields, 12));

        static int Field(ReadOnlySpan<byte> fields, int index) => BinaryPrimitives.ReadInt32BigEndian(fields[(index * 4)..]);
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void AskToClose(long window)
    {
        const long ClientMessage = 33;
        var display = XOpenDisplay(Name);
        var message = new long[24];
        long[] fields = [ClientMessage, 0, 0, 0, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW")];
        fields.CopyTo(message, 0);
        XSendEvent(display, window, false, 0, message);
        XCloseDisplay(display);

        long Atom(string name) => XInternAtom(display, name, false);
    }

    public void Dispose()
    {
        // Asked rather than killed, the server removes its socket.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        memory.Dispose();
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
