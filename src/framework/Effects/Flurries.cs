/// <summary>The game's particle effects.</summary>
public static class Flurries
{
    public static ParticleStyle Sparks { get; } = new()
    {
        Colors = [Theme.Cream, Theme.Gold],
        Size = new(12, 8),
        Seconds = 0.6f,
        Burst = 14,
        Speed = 480,
        Drag = 6,
        Spin = 360,
    };

    static ParticleStyle Ribbons { get; } = new()
    {
        Colors = [.. Enumerable.Range(0, Constants.MaxPlayerCount).Select(Theme.Player)],
        Size = new(18, 10),
        Seconds = 4,
        Burst = 30,
        PerSecond = 12,
        Source = (new(0.1f, 0), new(0.9f, 0)),
        Speed = 520,
        Spread = 50,
        Gravity = 260,
        Drag = 1.8f,
        Spin = 300,
    };

    /// <summary>Confetti that falls some 600 units from the object's top edge, for as long as the object is shown.</summary>
    public static SceneObject Confetti() => Falling(Ribbons);

    /// <summary>One handful of it each time that the object is shown, for over what people will want to read.</summary>
    public static SceneObject Handful() => Falling(Ribbons with { Burst = 70, PerSecond = 0, Seconds = 2.5f });

    static SceneObject Falling(ParticleStyle style) =>
        new SceneObject("Confetti").With(new ParticleSystem(style) { PlaysOnEnable = true });
}
