namespace Tunora.Engine;

/// <summary>How a <see cref="ParticleSystem"/> throws its particles. Each one varies speed, size and spin by chance.</summary>
public sealed record ParticleStyle
{
    public required IReadOnlyList<Color> Colors { get; init; }
    public required Vector2 Size { get; init; }
    public required float Seconds { get; init; }

    /// <summary>How many are thrown at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are thrown each second, until the system is stopped.</summary>
    public float PerSecond { get; init; }

    /// <summary>Particles start on the line between these two points of the rectangle; see <see cref="Align"/>.</summary>
    public (Vector2 From, Vector2 To) Source { get; init; } = (Align.Centre, Align.Centre);

    public float Speed { get; init; }

    /// <summary>The fan that they are thrown in: degrees, centred on straight down.</summary>
    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest that they turn and tumble, in degrees a second.</summary>
    public float Spin { get; init; }
}
