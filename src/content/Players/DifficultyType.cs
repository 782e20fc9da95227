/// <summary>The strength of a CPU opponent. The saved settings hold 0 until one is chosen.</summary>
public enum DifficultyType
{
    Easy = 1,
    Medium = 2,
    Hard = 3,
}
