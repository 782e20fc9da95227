namespace Tunora.Platform;

public interface IClock
{
    /// <summary>Time since the start. It never runs backwards.</summary>
    TimeSpan Elapsed { get; }

    /// <summary>The local date and time of day.</summary>
    DateTime Now { get; }
}
