/*
 * Steps through the rows of Difficulty and keeps the choice between visits. Enabling loads the
 * saved row, the keys move one row up or down, and disabling saves the present one as JSON. Both
 * loading and stepping end in Choose, which writes the settings and the labels together.
 */
using System.Text.Json;

/// <summary>Picks the number of CPU players, with the experience bonus that goes with it.</summary>
public sealed class UIDifficultySelector : Component
{
    const string SavedKey = "Difficulty";

    readonly Label textDifficulty, textXP, textCount;

    public UIDifficultySelector() =>
        Panel(Row(Sizes.Gap,
                RoundKey("minus", () => OnClickUpdateCount(-1)),
                Title().Wide(48).Out(out textCount),
                RoundKey("plus", () => OnClickUpdateCount(1)),
                Column(0, Body().Out(out textDifficulty), Caption().Out(out textXP))))
            .Tall(Extent.Hug).With(this);

    public Difficulty CurrentDifficulty { get; private set; } = Difficulty.Rows[0];

    public void OnClickUpdateCount(int increment) => Choose(RowWith(CurrentDifficulty.CPUs + increment));

    /// <summary>
    /// Only the CPU count is taken from the saved row; bonus and name come from the table. With
    /// nothing saved the count is 1.
    /// </summary>
    protected override void OnEnable() => Choose(RowWith(Saved()?.CPUs ?? 1));

    protected override void OnDisable() => PlayerPrefs.SetString(SavedKey, JsonSerializer.Serialize(CurrentDifficulty));

    /// <summary>
    /// Rows must stay ordered by CPU count from 1 up, since count n is read at index n - 1. A count
    /// of 0 gives the first row, and 4 gives the third.
    /// </summary>
    static Difficulty RowWith(int cpus) => Difficulty.Rows[Math.Clamp(cpus, 1, Difficulty.Rows.Count) - 1];

    static Difficulty? Saved()
    {
        try
        {
            return PlayerPrefs.GetString(SavedKey) is { Length: > 0 } json ? JsonSerializer.Deserialize<Difficulty>(json) : null;
        }
        catch (JsonException)
        {
            // Text that can't be parsed counts as nothing saved.
            return null;
        }
    }

    void Choose(Difficulty row)
    {
        CurrentDifficulty = row;
        // A bonus of 50 gives 1.5 and 0 gives 1. The 100f matters: whole-number division would
        // turn 150 / 100 into 1.
        DataManager.CurrentSettings.XPModifier = (row.BonusXP + 100) / 100f;
        DataManager.CurrentSettings.NumberOfNPCs = row.CPUs;
        textCount.Text = $"{row.CPUs}";
        textDifficulty.Text = StringTable.Get(row.StrDifficulty);
        textXP.Text = row.BonusXP == 0 ? "" : $"+{row.BonusXP}% {StringTable.Get("IDs_Generic_XP")}";
    }
}
