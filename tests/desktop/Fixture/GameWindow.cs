using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tunora.Desktop.Tests;

/// <summary>
/// A running program with a real window, worked with a real pointer and keys. Positions are the window's pixels.
/// </summary>
public sealed class GameWindow : GameProcess
{
    static readonly string Screens = typeof(GameWindow).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "Screens").Value!;

    readonly VirtualDisplay display;
    readonly string soundFile;
    long id;

    internal GameWindow(ProcessStartInfo start, VirtualDisplay display, string soundFile) : base(start)
    {
        this.display = display;
        this.soundFile = soundFile;
        Wait.Until(() => long.TryParse(display.Do("search", "--all", "--onlyvisible", "--pid", Id, "--name", "^Tunora"), out id)
            || HasExited, () => $"a window:\n{Log}");
        Assert.False(HasExited, $"The process ended at once:\n{Log}");
        display.Do("windowfocus", id);
    }

    public string Title => display.Do("getwindowname", id);

    /// <summary>The game's warnings and errors, without the notice that the capturing sound driver prints.</summary>
    public IEnumerable<string> Complaints => Errors.Lines.Where(line => !line.StartsWith("ERROR: ", StringComparison.Ordinal));

    public SKRectI Bounds
    {
        get
        {
            var facts = display.Do("getwindowgeometry", "--shell", id).Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return SKRectI.Create(facts["X"], facts["Y"], facts["WIDTH"], facts["HEIGHT"]);
        }
    }

    public void PointAt(float x, float y) => display.Do(MoveTo(x, y));

    /// <summary>It takes the focus too, as it would under a window manager.</summary>
    public void Click(float x, float y) => display.Do(["windowfocus", id, .. MoveTo(x, y), "click", 1]);

    public void RightClick(float x, float y) => display.Do([.. MoveTo(x, y), "click", 3]);

    /// <param name="notches">Positive towards the bottom of what is scrolled.</param>
    public void Scroll(float x, float y, int notches) =>
        display.Do([.. MoveTo(x, y), "click", "--repeat", Math.Abs(notches), "--delay", 20, notches > 0 ? 5 : 4]);

    public void Drag(SKPoint from, SKPoint to)
    {
        const int Steps = 8;
        var way = Enumerable.Range(1, Steps).SelectMany(step => (object[])
            ["sleep", "0.02", .. MoveTo(from.X + (to.X - from.X) * step / Steps, from.Y + (to.Y - from.Y) * step / Steps)]);
        display.Do([.. MoveTo(from.X, from.Y), "mousedown", 1, .. way, "mouseup", 1]);
    }

    /// <param name="keys">As xdotool names them: <c>F5</c>, <c>Return</c>, <c>ctrl+v</c>.</param>
    public void Press(params string[] keys) => display.Do(["key", .. keys]);

    public void Type(string text) => display.Do("type", "--", text);

    public void Resize(int width, int height) => display.Do("windowmove", id, 0, 0, "windowsize", id, width, height);

    public void Move(int x, int y) => display.Do("windowmove", "--sync", id, x, y);

    public void Minimise() => display.Do("windowunmap", "--sync", id);

    public void Restore() => display.Do("windowmap", "--sync", id, "windowfocus", id);

    /// <returns>The exit code.</returns>
    public int Close()
    {
        display.AskToClose(id);
        return WaitForExit();
    }

    public SKBitmap Capture() => display.Capture(Bounds);

    public void WaitForColour(int x, int y, SKColor colour) => Wait.Until(() =>
    {
        using var picture = Capture();
        return picture.GetPixel(x, y) == colour;
    }, () => $"{colour} at {x}, {y}:\n{Log}");

    /// <summary>Leaves a picture of the window in artifacts/screens.</summary>
    public void Screenshot(string name)
    {
        using var picture = Capture();
        using var file = File.Create(Path.Join(Directory.CreateDirectory(Screens).FullName, $"{name}.png"));
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>All that the speaker has played so far, as interleaved stereo samples.</summary>
    public float[] Sound() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(soundFile).AsSpan()).ToArray();

    object[] MoveTo(float x, float y) => ["mousemove", "--window", id, (int)x, (int)y];
}
