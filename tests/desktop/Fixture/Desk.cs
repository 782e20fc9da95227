using System.Diagnostics;

namespace Tunora.Desktop.Tests;

/// <summary>
/// One computer for one test: a data folder and a radio port that all its processes share. Each window gets a display
/// to itself, so none covers another. Disposing it ends whatever still runs.
/// </summary>
/// <param name="program">The executable's name: the game, or <see cref="Probe"/>.</param>
public sealed class Desk(string program = "tunora") : IDisposable
{
    public const string Probe = "Tunora.Desktop.Tests";

    readonly ScratchFolder scratch = new();
    readonly Stack<IDisposable> running = [];
    VirtualDisplay? sharedDisplay;

    /// <summary>Where processes save unless told otherwise.</summary>
    public string Data => scratch["Tunora"];

    public int RadioPort { get; } = Loopback.FreePort();

    /// <summary>Starts the program with its whole log showing, and waits for its window.</summary>
    public GameWindow Open(params string[] args) => Open(args, soundCard: true);

    public GameWindow Open(string[] args, bool soundCard)
    {
        var display = sharedDisplay ?? Keep(new VirtualDisplay());
        var sound = scratch[$"sound-{running.Count}.raw"];
        var start = Command([.. args, "--verbose"]);
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = soundCard ? "disk" : "none";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = sound;
        return Keep(new GameWindow(start, display, sound));
    }

    /// <summary>Opens a window for each command line, in a row on one wide display, where they share the keyboard focus.</summary>
    public GameWindow[] OpenInARow(params string[][] commands)
    {
        sharedDisplay = Keep(new VirtualDisplay(width: 3000, height: 1100));
        var left = 0;
        return [.. commands.Select(args =>
        {
            var window = Open(args);
            window.Move(left, 0);
            left += window.Bounds.Width;
            return window;
        })];
    }

    /// <summary>Starts the program where there is no display.</summary>
    public GameProcess Start(params string[] args) => Keep(new GameProcess(Command(args)));

    public void Dispose()
    {
        while (running.TryPop(out var part)) part.Dispose();
        scratch.Dispose();
    }

    ProcessStartInfo Command(string[] args)
    {
        var path = Path.Join(AppContext.BaseDirectory, program);
        var start = new ProcessStartInfo(path, ["--radio", $"127.0.0.1:{RadioPort}", .. args])
        {
            WorkingDirectory = scratch.Path,
            Environment = { ["XDG_DATA_HOME"] = scratch.Path, ["LC_ALL"] = "en_US.UTF-8" },
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        // Only Linux lets the default folder be moved, and a test must never touch the developer's own saves.
        if (OperatingSystem.IsLinux() || args.Contains("--data")) return start;
        start.ArgumentList.Insert(0, $"--data={Data}");
        return start;
    }

    T Keep<T>(T part) where T : IDisposable
    {
        running.Push(part);
        return part;
    }
}
