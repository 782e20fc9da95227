/*
 * Lays out the current level's medal, the experience bar and the next level's medal in one row,
 * and fills them from a Standing. The constructor builds the row once and keeps the parts that the
 * other methods write to. Show refreshes levels and experience together; its two halves can also
 * be called apart, so that the bar can move while the level numbers stay. ShowGain and Celebrate
 * are separate calls, and Show leaves the gain as it was.
 */
namespace Tunora.Look;

/// <summary>How the experience bar looks between its two levels, on the head unit and on a phone.</summary>
public sealed class LevelMeter : Component
{
    readonly Label textCurrentLevel, textNextLevel, textExp, goal, gain;
    readonly Image LevelBar;
    readonly SceneObject medal, summit;
    readonly ParticleSystem sparks = new(Flurries.Sparks with { Burst = 36 });

    /// <summary>
    /// Type, bar and medals scale with the height: at 100 the type is 25, the bar 22 and the next
    /// medal 70. NumberFormat is set only after this has run, so no number is written here.
    /// </summary>
    public LevelMeter(float height)
    {
        var type = height * 0.25f;
        Row(Sizes.Gap,
                Box(Box().With(sparks),
                        Medal(Theme.Gold, Text(height * 0.48f, Font.Black).Tinted(Theme.Ink).Out(out textCurrentLevel))
                            .Out(out medal))
                    .Sized(height),
                Column(height * 0.05f,
                    Row(0,
                            Text(type, Font.ExtraBold, "IDs_Generic_Level").Aligned(Align.Left),
                            Text(type, Font.Black).Tinted(Theme.Gold).Aligned(Align.Right).Out(out gain))
                        .Tall(Extent.Hug),
                    Bar(out LevelBar, height * 0.22f),
                    Row(type / 4,
                            Text(type, Font.Black).Wide(Extent.Hug).Out(out textExp),
                            Text(type * 0.8f, Font.Bold).Tinted(Theme.Peach).Wide(Extent.Hug).Out(out goal))
                        .Tall(type * 1.3f)),
                Medal(Theme.Glass,
                        Text(height * 0.32f, Font.Black).Out(out textNextLevel),
                        Icon("trophy", height * 0.42f).Tinted(Theme.Gold).Out(out summit))
                    .Sized(height * 0.7f))
            .Tall(height).Named("Level").With(this);
    }

    /// <summary>How numbers are written; null for plain digits.</summary>
    public string? NumberFormat { get; init; }

    public void Show(Standing standing)
    {
        UpdateLevelText(standing);
        ShowExperience(standing);
    }

    public void UpdateLevelText(Standing standing)
    {
        textCurrentLevel.Text = $"{standing.Level}";
        // The trophy takes the number's place in the same medal, so only one of them shows.
        textNextLevel.Text = standing.IsAtLastLevel ? "" : $"{standing.Level + 1}";
        summit.Active = standing.IsAtLastLevel;
    }

    public void ShowExperience(Standing standing)
    {
        UpdateXPText(standing);
        UpdateProgressBar(standing);
    }

    /// <summary>
    /// Zero or less empties the label, rather than showing "+0".
    /// </summary>
    public void ShowGain(int earned) =>
        gain.Text = earned > 0 ? $"+{earned.ToString(NumberFormat)} {StringTable.Get("IDs_Generic_XP")}" : "";

    public void Celebrate()
    {
        medal.Pop();
        sparks.Play();
    }

    void UpdateXPText(Standing standing)
    {
        // At the last level both figures are Required, so the line reads as full whatever
        // Experience holds.
        textExp.Text = (standing.IsAtLastLevel ? standing.Required : standing.Experience).ToString(NumberFormat);
        goal.Text = $"/ {standing.Required.ToString(NumberFormat)}";
    }

    void UpdateProgressBar(Standing standing) => LevelBar.FillAmount = standing.Share;

    static SceneObject Medal(Color color, params SceneObject[] face) =>
        Pill(color, [Outline(Theme.Cream.Faded(0.5f), Sizes.Lip * 0.6f), .. face]);
}
