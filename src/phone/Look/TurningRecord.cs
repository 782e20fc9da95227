/*
 * Turns a record picture by 200 degrees a second, so a full turn takes 1.8 seconds at any frame
 * rate.
 */
namespace CTR;

/// <summary>Says that something is being waited for.</summary>
sealed class TurningRecord : Component
{
    const float DegreesPerSecond = 200;

    public static SceneObject Of(float size) => Picture("Images/Props/record").Sized(size).With(new TurningRecord());

    protected override void Update() => Object.Rotation = (Object.Rotation + DegreesPerSecond * Time.Delta) % 360;
}
