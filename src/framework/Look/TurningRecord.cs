namespace Tunora.Look;

/// <summary>Says that a song is playing, or that something is being waited for.</summary>
public sealed class TurningRecord : Component
{
    const float DegreesPerSecond = 200, StepsPerSecond = 30;

    public static SceneObject Of(float size) => Picture("Images/Props/record").Sized(size).With(new TurningRecord());

    // In steps, since a turned picture is dear to draw.
    protected override void Update() =>
        Object.Rotation = MathF.Floor(Time.Game * StepsPerSecond) / StepsPerSecond * DegreesPerSecond % 360;
}
