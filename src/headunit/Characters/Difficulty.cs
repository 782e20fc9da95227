/// <summary>One setting of the difficulty selector, as it is saved.</summary>
/// <param name="BonusXP">In percent.</param>
/// <param name="StrDifficulty">The string id of its name.</param>
public sealed record Difficulty(int CPUs, int BonusXP, string StrDifficulty)
{
    public static IReadOnlyList<Difficulty> Rows { get; } =
    [
        new(1, 0, Constants.IDs_Difficulty_Easy),
        new(2, 50, Constants.IDs_Difficulty_Medium),
        new(3, 100, Constants.IDs_Difficulty_Hard),
    ];
}
