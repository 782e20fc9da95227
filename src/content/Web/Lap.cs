using Corvex.Tools;

/// <summary>Times a step for the log, on any thread.</summary>
readonly record struct Lap(TimeSpan Started)
{
    public static Lap Start() => new(Application.Platform.Clock.Elapsed);

    public void Report(string label)
    {
        var taken = Application.Platform.Clock.Elapsed - Started;
        Log.Info($"{label}: time : {taken.ToString(@"m\:ss\.fff").ColorText(Color.Yellow)}");
    }
}
