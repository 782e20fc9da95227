/// <summary>How the experience bar looks between its two levels, on the head unit and on a phone.</summary>
public sealed class LevelMeter : Component
{
    public readonly Label CurrentLevel, NextLevel, Experience;
    public readonly Image Fill;

    /// <summary>
    /// The summit icon shares the right-hand medal with NextLevel, and ShowLevel lets only one of
    /// them show.
    /// </summary>
    readonly SceneObject medal, summit;
    readonly Label goal, gain;
    readonly ParticleSystem sparks = new(Flurries.Sparks with { Burst = 36 });

    /// <summary>
    /// All sizes follow from the height: at 100 the basic type is 25, the bar 22 and the right-hand
    /// medal 70. Each Out call fills a field while the row is being built, so a part that is taken
    /// out of the layout leaves its field unset.
    /// </summary>
    public LevelMeter(float height)
    {
        var type = height * 0.25f;
        Row(Sizes.Gap,
                Box(Box().With(sparks), Medal(Theme.Gold, Text(height * 0.48f, Font.Black).Tinted(Theme.Ink).Out(out CurrentLevel)).Out(out medal))
                    .Sized(height),
                Column(height * 0.05f,
                    Row(0, Text(type, Font.ExtraBold, "IDs_Generic_Level").Aligned(Align.Left), Text(type, Font.Black).Tinted(Theme.Gold).Aligned(Align.Right).Out(out gain))
                        .Tall(Extent.Hug),
                    Bar(out Fill, height * 0.22f),
                    Row(type / 4, Text(type, Font.Black).Wide(Extent.Hug).Out(out Experience), Text(type * 0.8f, Font.Bold).Tinted(Theme.Peach).Wide(Extent.Hug).Out(out goal))
                        .Tall(type * 1.3f)),
                Medal(Theme.Glass, Text(height * 0.32f, Font.Black).Out(out NextLevel), Icon("trophy", height * 0.42f).Tinted(Theme.Gold).Out(out summit))
                    .Sized(height * 0.7f))
            .Tall(height).Named("Level").With(this);
    }

    /// <summary>How numbers are written; null for plain digits.</summary>
    public string? NumberFormat { get; init; }

    public void Show(Standing standing)
    {
        ShowLevel(standing);
        ShowExperience(standing);
    }

    /// <summary>
    /// Level 7 shows 7 and 8. At the last level there is no next number, so the trophy takes its
    /// place. NumberFormat does not apply to levels.
    /// </summary>
    public void ShowLevel(Standing standing)
    {
        CurrentLevel.Text = $"{standing.Level}";
        NextLevel.Text = standing.IsAtLastLevel ? "" : $"{standing.Level + 1}";
        summit.Active = standing.IsAtLastLevel;
    }

    public void ShowExperience(Standing standing)
    {
        // At the last level the requirement stands on both sides of the slash, whatever experience
        // the player has gathered.
        Experience.Text = (standing.IsAtLastLevel ? standing.Required : standing.Experience).ToString(NumberFormat);
        goal.Text = $"/ {standing.Required.ToString(NumberFormat)}";
        Fill.FillAmount = standing.Share;
    }

    /// <summary>
    /// Zero or less clears the label, which also removes the gain of an earlier call.
    /// </summary>
    public void ShowGain(int earned) => gain.Text = earned > 0 ? $"+{earned.ToString(NumberFormat)} {StringTable.Get("IDs_Generic_XP")}" : "";

    public void Celebrate()
    {
        medal.Pop();
        sparks.Play();
    }

    static SceneObject Medal(Color color, params SceneObject[] face) => Pill(color, [Outline(Theme.Cream.Faded(0.5f), Sizes.Lip * 0.6f), .. face]);
}
