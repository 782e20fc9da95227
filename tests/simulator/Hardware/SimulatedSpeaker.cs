namespace Tunora.Simulator;

/// <summary>Keeps the sound in step with the clock, and has it decoded only while a test records.</summary>
public sealed class SimulatedSpeaker : ISpeaker
{
    ISoundStream? stream;
    long framesPlayed;
    List<float>? tape;

    public void Play(ISoundStream? stream) => this.stream = stream;

    /// <summary>What was played while the action ran the car.</summary>
    public Recording Record(Action action)
    {
        tape = [];
        try
        {
            action();
            return new Recording([.. tape]);
        }
        finally
        {
            tape = null;
        }
    }

    internal void CatchUp(TimeSpan time)
    {
        var due = time.Ticks * ISpeaker.SampleRate / TimeSpan.TicksPerSecond;
        var frames = (int)(due - framesPlayed);
        framesPlayed = due;
        if (tape is null)
        {
            stream?.Skip(frames);
            return;
        }

        var samples = new float[frames * ISpeaker.Channels];
        stream?.Read(samples);
        tape.AddRange(samples);
    }
}
