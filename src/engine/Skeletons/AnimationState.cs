namespace Tunora.Engine;

/// <summary>
/// The animation that a skeleton is playing, and how far it has come. A new one blends in from the pose before it.
/// </summary>
public sealed class AnimationState(Skeleton skeleton)
{
    const float BlendSeconds = 0.2f;

    readonly BonePose[] shown = new BonePose[skeleton.Bones.Count];
    readonly BonePose[] blendFrom = new BonePose[skeleton.Bones.Count];
    Action? completed;
    float time, blendLeft;
    bool wasPosed;

    public SkeletonAnimation? Current { get; private set; }
    public bool Loops { get; private set; }

    /// <summary>How many poses a second are enough just now; null for one in every frame.</summary>
    internal int? Rate => blendLeft > 0 ? null : Current?.Rate;

    /// <summary>Starts an animation of the rig. One that does not loop holds its last pose.</summary>
    /// <param name="onComplete">Called when it first reaches its end, unless another animation has replaced it by then.</param>
    public void Play(string name, bool loop, Action? onComplete = null)
    {
        Current = skeleton.Model.Rig.FindAnimation(name)
            ?? throw new ArgumentException($"There is no animation \"{name}\".", nameof(name));
        (Loops, completed, time) = (loop, onComplete, 0);
        shown.CopyTo(blendFrom, 0);
        blendLeft = wasPosed ? BlendSeconds : 0;
    }

    /// <summary>Moves on and shows the pose at once, with nothing left of the animation before.</summary>
    public void Skip(float seconds)
    {
        Advance(seconds);
        blendLeft = 0;
        Pose();
    }

    internal void Advance(float seconds)
    {
        if (Current is not { Seconds: var length }) return;

        blendLeft = Math.Max(0, blendLeft - seconds);
        time += seconds * skeleton.Model.Tempo;
        if (time < length) return;

        time = Loops ? time % length : length;
        (var callback, completed) = (completed, null);
        callback?.Invoke();
    }

    internal void Pose()
    {
        if (Current is null) return;

        var bones = skeleton.Bones;
        for (var i = 0; i < shown.Length; i++) shown[i] = bones[i].Rest;
        Current.Apply(time, shown);
        for (var i = 0; i < shown.Length; i++)
        {
            if (blendLeft > 0) shown[i] = BonePose.Lerp(shown[i], blendFrom[i], blendLeft / BlendSeconds);
            bones[i].Pose = shown[i];
        }
        skeleton.Face = Current.FaceAt(time);
        wasPosed = true;
    }
}
