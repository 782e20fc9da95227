namespace Tunora.Bench;

/// <summary>One frame, with its durations in milliseconds.</summary>
/// <param name="Work">From taking the input to having handed the pixels to the X server, by the clock on the wall.</param>
/// <param name="Running">How much of that the thread had a core for.</param>
/// <param name="Compiling">How much of it went to the just-in-time compiler.</param>
/// <param name="Collecting">How much of it went to the garbage collector.</param>
/// <param name="Touched">Whether it took a press.</param>
/// <param name="Answered">Whether it changed the pixels under the last press.</param>
readonly record struct Frame(
    DateTime Began, float Work, float Running, float Compiling, float Collecting,
    bool Drew, bool Touched, bool Answered, bool Typed)
{
    public DateTime Ended => Began.AddMilliseconds(Work);
}
