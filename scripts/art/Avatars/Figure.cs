namespace Tunora.Art;

/// <summary>
/// What sets one avatar apart. Bodies are drawn around the point between the feet, heads around their own centre.
/// Of the ears and hands only the right one is drawn, the arm hanging straight down.
/// </summary>
sealed record Figure(string Name, string Fur, string Shirt)
{
    public static readonly Shape Torso =
        Blob("M0 -78C24 -78 31 -64 33 -38C34 -20 26 -14 0 -14C-26 -14 -34 -20 -33 -38C-31 -64 -24 -78 0 -78Z");

    public required Shape[] Head { get; init; }
    public required Expression[] Eyes { get; init; }
    public required Expression[] Mouth { get; init; }
    public required Shape[] Outfit { get; init; }

    /// <summary>The pace of its animations. No two are alike, or a row of avatars would blink as one.</summary>
    public double Tempo { get; init; } = 1;

    public Shape[] Ear { get; init; } = [];
    public (int X, int Y) EarRoot { get; init; } = (34, -32);
    public bool EarsInFront { get; init; }
    public Shape[] BehindHead { get; init; } = [];
    public (int X, int Y)? Tear { get; init; } = (28, 10);
    public Shape[] Tail { get; init; } = [];
    public Shape? Hand { get; init; }
    public string Paws { get; init; } = Fur;
    public string? Feet { get; init; }
    public string Sleeves { get; init; } = Darker(Shirt, 0.12);

    /// <summary>The colour of its backdrop, where the shirt's would not do.</summary>
    public string? Stage { get; init; }

    public Shape[] Portrait(Face face = Face.Calm) =>
    [
        .. BehindHead,
        .. EarsInFront ? Head.Concat(Pair(Ear)) : Pair(Ear).Concat(Head),
        .. Mouth.Concat(Eyes).Where(expression => expression.Faces.Contains(face)).SelectMany(expression => expression.Shapes),
    ];
}
