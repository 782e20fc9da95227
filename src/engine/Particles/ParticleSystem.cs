/*
 * Simulates and draws short-lived rectangles in steps of game time. Play sets the burst as owed,
 * and Update gathers frame time until the next step, when it moves the old particles, throws the
 * owed ones and asks for a redraw. Draw changes nothing in them: it works out turn, tumble and
 * fade from each particle's age. The system stops by itself once nothing is in the air and the
 * style throws no more.
 */
using System.Runtime.InteropServices;

namespace Tunora.Engine;

/// <summary>Small coloured flecks that fly, tumble and fade. Without any it costs nothing.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Graphic
{
    // Everything behind the particles is drawn again at each step, and that is the dear part.
    const int StepsPerSecond = 30;
    const float FadingShare = 0.3f;

    static readonly SKPaint Brush = new() { IsAntialias = true };

    readonly List<Particle> particles = [];
    readonly Random chance = Dice.NewGenerator();
    /// <summary>
    /// Particles due but not yet thrown, fractions included, and the seconds gathered since the
    /// last step.
    /// </summary>
    float owed, unspent;
    int lastStep;

    /// <summary>Whether it starts afresh each time that it is shown.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Whether it is throwing particles, or has any in the air.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    /// <summary>
    /// Particles already in the air stay there; the burst appears at the next step.
    /// </summary>
    public void Play() => (IsPlaying, owed) = (true, style.Burst);

    /// <summary>Ends it, and clears the air.</summary>
    public void Stop()
    {
        IsPlaying = false;
        particles.Clear();
        Invalidate();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        if (!IsPlaying) return;
        unspent += Time.Delta;
        // At 60 frames a second about every other frame gets past here, and unspent then holds the
        // time of both.
        if (!Change.Apply(ref lastStep, (int)(Time.Game * StepsPerSecond))) return;

        // Flying comes first, so that new particles start at their source with age 0.
        Fly(unspent);
        // The fraction carries over: at 20 a second, steps of 1/30 s add 0.67 each, so the first
        // throws none and the second reaches 1.33, throws one and keeps 0.33.
        for (owed += style.PerSecond * unspent; owed >= 1; owed--) particles.Add(Throw());
        (unspent, IsPlaying) = (0, style.PerSecond > 0 || particles.Count > 0);
        Invalidate();
    }

    protected internal override SKRect Bounds(Vector2 size)
    {
        if (particles is []) return SKRect.Empty;

        var (min, max) = (particles[0].Position, particles[0].Position);
        foreach (var particle in particles)
            (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
        // Half the diagonal reaches the corners at any angle, as scale and tumble never exceed 1:
        // a size of 6 by 8 gives 5.
        var reach = style.Size.Length() / 2;
        return SKRect.Inflate(new(min.X, min.Y, max.X, max.Y), reach, reach);
    }

    protected internal override void Draw(SKCanvas canvas, Vector2 size, float opacity)
    {
        foreach (var particle in particles)
        {
            var angle = particle.Angle + particle.Spin * particle.Age;
            // Swings between 0.3 and 1, squeezing the height as if the fleck were turning over.
            var tumble = 0.65f + 0.35f * MathF.Cos(float.DegreesToRadians(2 * particle.Spin * particle.Age));
            var half = style.Size * new Vector2(1, tumble) * particle.Scale / 2;
            // Full strength until the last 0.3 of its life: at 85% of its age the factor is 0.15 /
            // 0.3 = 0.5.
            Brush.Color = particle.Color.Faded(opacity * Color.A * Math.Min(1, (1 - particle.Age / style.Seconds) / FadingShare));

            canvas.Save();
            canvas.Translate(particle.Position.X, particle.Position.Y);
            canvas.RotateDegrees(angle);
            canvas.DrawRect(new(-half.X, -half.Y, half.X, half.Y), Brush);
            canvas.Restore();
        }
    }

    void Fly(float seconds)
    {
        // Exponential, so two half steps slow a particle as much as one whole step.
        var slowing = MathF.Exp(-style.Drag * seconds);
        var living = 0;
        // Survivors move down over the expired ones, and living never passes the read position.
        // The span permits these writes during the loop, where the list's own enumerator would
        // throw.
        foreach (var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (particle.Age + seconds >= style.Seconds) continue;
            var velocity = (particle.Velocity + new Vector2(0, style.Gravity * seconds)) * slowing;
            var position = particle.Position + velocity * seconds;
            particles[living++] = particle with { Position = position, Velocity = velocity, Age = particle.Age + seconds };
        }
        particles.RemoveRange(living, particles.Count - living);
    }

    Particle Throw()
    {
        // Sine goes across and cosine down, so 0 degrees is straight down; a spread of 90 gives
        // -45 to 45.
        var (across, down) = float.SinCos(float.DegreesToRadians(style.Spread * Between(-0.5f, 0.5f)));
        return new(
            Position: Vector2.Lerp(style.Source.From, style.Source.To, Between(0, 1)) * Object.Size,
            Velocity: new Vector2(across, down) * style.Speed * Between(0.3f, 1),
            Color: style.Colors[chance.Next(style.Colors.Count)],
            Scale: Between(0.65f, 1),
            Angle: Between(0, 360),
            Spin: style.Spin * Between(-1, 1));
    }

    float Between(float min, float max) => float.Lerp(min, max, chance.NextSingle());

    readonly record struct Particle(
        Vector2 Position, Vector2 Velocity, Color Color, float Scale, float Angle, float Spin, float Age = 0);
}
