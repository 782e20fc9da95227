namespace Tunora.Engine;

/// <summary>How long an object is on one axis: so many units, a share of the room, or as long as what it holds.</summary>
public readonly record struct Extent
{
    Extent(Rule rule, float amount = 0) => (Kind, Amount) = (rule, amount);

    enum Rule
    {
        Fixed,
        Share,
        Hug,
        Overflow,
    }

    /// <summary>All the room there is; in a row or column, an equal part of what the others leave.</summary>
    public static Extent Fill => Share(1);

    /// <summary>As long as its content, but no longer than the room.</summary>
    public static Extent Hug => new(Rule.Hug);

    /// <summary>As long as its content, whatever the room: for what scrolls.</summary>
    public static Extent Overflow => new(Rule.Overflow);

    /// <summary>The weight of a share; 0 for any other extent.</summary>
    internal float Weight => Kind == Rule.Share ? Amount : 0;

    internal bool Overflows => Kind == Rule.Overflow;

    /// <summary>Whether it gives way in a line that is too full.</summary>
    internal bool Shrinks => Kind is Rule.Hug or Rule.Share;

    Rule Kind { get; }
    float Amount { get; }
    float Min { get; init; }
    float Max { get; init; } = float.PositiveInfinity;

    /// <summary>A fraction of the room; in a row or column, a weight among the others that share.</summary>
    public static Extent Share(float share) => new(Rule.Share, share);

    public static implicit operator Extent(float units) => new(Rule.Fixed, units);

    public Extent AtLeast(float units) => this with { Min = units };

    public Extent AtMost(float units) => this with { Max = units };

    public override string ToString() => Kind is Rule.Fixed or Rule.Share ? $"{Kind} {Amount}" : $"{Kind}";

    internal float FixedOr(float otherwise) => Kind == Rule.Fixed ? Amount : otherwise;

    internal bool Hugs(bool parentIsLoose) => Kind is Rule.Hug or Rule.Overflow || (Kind == Rule.Share && parentIsLoose);

    internal float Clamp(float length) => Math.Max(Min, Math.Min(length, Max));

    /// <summary>The most that it takes of the room.</summary>
    internal float Limit(float room) => Clamp(Kind switch
    {
        Rule.Fixed => Amount,
        Rule.Share => Amount > 0 ? room * Amount : 0,
        Rule.Hug => room,
        _ => float.PositiveInfinity,
    });
}
