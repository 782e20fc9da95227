/// <summary>A level, and the experience within it.</summary>
public readonly record struct Standing(int Level, int Experience)
{
    public bool IsAtLastLevel => ProgressionTable.IsLastLevel(Level);

    /// <summary>The experience that fills this level's bar. The last level has no next, and goes by its own row.</summary>
    public int Required => GetrequiredXP(IsAtLastLevel ? Level : Level + 1);

    /// <summary>How full the bar is.</summary>
    public float Share => IsAtLastLevel ? 1 : Required > 0 ? (float)Experience / Required : 0;

    public static int GetrequiredXP(int level) => ProgressionTable.GetBy(level)?.Exp ?? 0;

    /// <summary>A gain as it is counted up: one stretch for each level that it adds to.</summary>
    public IEnumerable<Stretch> Climb(int gain)
    {
        var left = (long)Experience + Math.Max(0, gain);
        for (var from = this; !from.IsAtLastLevel; from = new(from.Level + 1, 0))
        {
            yield return new(from, (int)Math.Min(left, from.Required));
            if ((left -= from.Required) <= 0) break;
        }
    }

    /// <summary>Where a gain leads. At the last level the bar is full, and stays so.</summary>
    public Standing Plus(int gain)
    {
        var reached = Climb(gain).Select(stretch => stretch.Outcome).LastOrDefault(this);
        return reached.IsAtLastLevel ? reached with { Experience = reached.Required } : reached;
    }

    /// <summary>The part of a gain that lies within one level.</summary>
    public readonly record struct Stretch(Standing From, int To)
    {
        public bool LevelsUp => To >= From.Required;

        public Standing Outcome => LevelsUp ? new(From.Level + 1, 0) : From with { Experience = To };
    }
}
