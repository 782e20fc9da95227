using Tunora.Bench;
using Tunora.Desktop;
using Tunora.Game;

/// <summary>
/// The runtime calls this inside the real <c>tunora</c>, in place of its one-line Main. So the files, the runtime and its
/// settings that are measured are those that a player gets, and the game needs no hooks of its own.
/// </summary>
static class StartupHook
{
    public const string Variable = "TUNORA_PROBE";

    public static void Initialize()
    {
        Func<IPlatform, IGame> start = Environment.GetEnvironmentVariable(Variable) == $"{Probe.BareWindow}"
            ? platform => new BareWindow(platform.Display)
            : TunoraGame.Start;
        Environment.Exit(Launcher.Run(Environment.GetCommandLineArgs()[1..], platform => new Witness(new(platform), start)));
    }
}
