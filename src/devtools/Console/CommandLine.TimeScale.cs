// A factor on top of whatever time scale the game sets for itself.
public static partial class CommandLine
{
    const float MaxTimeScale = 100;

    static RoutineHandle? adjuster;

    /// <summary>Writing it starts nothing; see <see cref="GlobalTimeScale"/>.</summary>
    public static float globalTimeScale { get; set; } = 1;

    /// <summary>Takes effect in the next frame.</summary>
    public static void GlobalTimeScale(float timeScale)
    {
        if (float.IsNaN(timeScale)) throw new CommandException("The time scale must be a number.");
        globalTimeScale = 1;
        CDaemon.CallAfterOneFrame(() =>
        {
            // Two adjusters would each take the other's work for the game's, and multiply without end.
            CDaemon.CancelCall(adjuster);
            globalTimeScale = Math.Clamp(timeScale, 0, MaxTimeScale);
            adjuster = CDaemon.Instance?.StartRoutine(_GlobalTimeScale());
        });
    }

    static System.Collections.IEnumerator _GlobalTimeScale()
    {
        var lastTimeScale = -1f;
        Time.Scale = 1;
        do
        {
            if (Time.Scale != lastTimeScale) lastTimeScale = Time.Scale = Math.Min(Time.Scale * globalTimeScale, MaxTimeScale);
            yield return null;
        }
        while (globalTimeScale != 1);
    }
}
