namespace Tunora.Look;

/// <summary>The sizes that one kind of screen is laid out with, in canvas units.</summary>
public sealed record Metrics
{
    public static Metrics Landscape { get; } = new()
    {
        Page = new(GameApp.LandscapeX, GameApp.LandscapeY),
        SkySuffix = "",
        Edge = 32,
        Gap = 24,
        Radius = 28,
        Lip = 8,
        Key = new(340, 100),
        RoundKey = 72,
        Dialog = 760,
        Title = 46,
        Heading = 36,
        Body = 28,
        Caption = 22,
        Smallest = 18,
    };

    public static Metrics Upright { get; } =
        Landscape with { Page = new(GameApp.PortraitX, GameApp.PortraitY), SkySuffix = "_upright" };

    public static Metrics Phone { get; } = new()
    {
        Page = new(GameApp.MobileX, GameApp.MobileY),
        SkySuffix = "_phone",
        Edge = 20,
        Gap = 13,
        Radius = 22,
        Lip = 7,
        Key = new(374, 76),
        RoundKey = 48,
        Dialog = 374,
        Title = 30,
        Heading = 26,
        Body = 19,
        Caption = 15,
        Smallest = 13,
    };

    public required Vector2 Page { get; init; }

    /// <summary>Ends the name of the sky pictures that are drawn for this shape.</summary>
    public required string SkySuffix { get; init; }

    /// <summary>Kept free round the page.</summary>
    public required float Edge { get; init; }

    public required float Gap { get; init; }
    public required float Radius { get; init; }

    /// <summary>How far a key stands proud of the page.</summary>
    public required float Lip { get; init; }

    public required Vector2 Key { get; init; }
    public required float RoundKey { get; init; }

    /// <summary>The width of a dialog.</summary>
    public required float Dialog { get; init; }

    public required float Title { get; init; }
    public required float Heading { get; init; }
    public required float Body { get; init; }
    public required float Caption { get; init; }

    /// <summary>The smallest type that is still read at arm's length.</summary>
    public required float Smallest { get; init; }
}
