using System.Runtime.InteropServices;

namespace Tunora.Engine;

/// <summary>One playing of a clip. The main thread sets what it should do; the speaker's thread moves it on.</summary>
sealed class Voice(SoundFile file, float startSeconds)
{
    /// <summary>A change of volume is spread over 10 ms, because a jump is heard as a click.</summary>
    const int RampFrames = ISpeaker.SampleRate / 100;

    public volatile float Volume;
    public volatile AudioMixerGroup? Group;
    public volatile bool Loop, IsStopped;

    readonly double pace = (double)file.SampleRate / ISpeaker.SampleRate;
    volatile bool hasEnded;
    volatile float seconds = startSeconds;

    // From here on, the speaker's thread only.
    double position = Math.Floor((double)startSeconds * file.SampleRate);
    float gain, rampTarget;
    int rampLeft;
    SoundFile.Reader? read;

    // The four samples around the position, of which the second has the index windowAt.
    Vector2 before, at, next, after;
    long windowAt = long.MinValue;

    public bool HasEnded => hasEnded;
    public float Seconds => seconds;

    bool IsHeld => IsStopped || AudioOutput.Paused;
    float Level => Volume * (Group?.Gain ?? 1);

    public void MixInto(Span<float> samples)
    {
        var isHeld = IsHeld;
        RampTo(isHeld ? 0 : Level);
        foreach (ref var frame in MemoryMarshal.Cast<float, Vector2>(samples))
        {
            if (hasEnded || (isHeld && gain == 0)) break;
            if (rampLeft > 0) gain = --rampLeft == 0 ? rampTarget : gain + (rampTarget - gain) / (rampLeft + 1);
            if (gain > 0) frame += gain * Interpolate();
            Advance(pace);
        }

        Publish();
    }

    public void Skip(int frames)
    {
        var isHeld = IsHeld;
        (gain, rampTarget, rampLeft) = isHeld ? (0, 0, 0) : (Level, Level, 0);
        if (!isHeld) Advance(frames * pace);
        Publish();
    }

    void RampTo(float target)
    {
        // A clip's own beginning needs no fade, and its attack should not get one.
        if (position == 0 && read is null) gain = rampTarget = target;
        if (target != rampTarget) (rampTarget, rampLeft) = (target, RampFrames);
    }

    void Advance(double distance)
    {
        position += distance;
        if (position < file.Length) return;
        if (Loop) (position, windowAt) = (position % file.Length, windowAt - file.Length);
        else hasEnded = true;
    }

    void Publish()
    {
        seconds = (float)(position / file.SampleRate);
        if (IsStopped && gain == 0) hasEnded = true;
    }

    /// <summary>The Catmull-Rom curve through the samples, which is the sample itself when the rates agree.</summary>
    Vector2 Interpolate()
    {
        var index = (long)position;
        if (windowAt > index || windowAt < index - 4) windowAt = index - 4;
        for (; windowAt < index; windowAt++) (before, at, next, after) = (at, next, after, Sample(windowAt + 3));

        var t = (float)(position - index);
        var (square, cube) = (2 * before - 5 * at + 4 * next - after, 3 * (at - next) + after - before);
        return at + 0.5f * t * (next - before + t * (square + t * cube));
    }

    Vector2 Sample(long index) =>
        index < 0 || (index >= file.Length && !Loop) ? Vector2.Zero : (read ??= file.Open())(index % file.Length);
}
