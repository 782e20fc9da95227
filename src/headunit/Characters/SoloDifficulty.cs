/// <summary>In a solo game one number, from 1 to 3, is both the stored CPU count and the CPU players' strength.</summary>
static class SoloDifficulty
{
    static PlayerSettings Settings => DataManager.CurrentSettings;

    /// <summary>Applies the stored number, and gives its name.</summary>
    public static string Restore() => Apply(Math.Max(1, Settings.NumberOfNPCs));

    /// <summary>Goes on to the next number, and gives its name.</summary>
    public static string Cycle() => Apply(Settings.NumberOfNPCs = (int)Settings.Difficulty.Next);

    static string Apply(int strength) => (Settings.Difficulty = (DifficultyType)strength).Name;
}
