/// <summary>For work of which only the latest run counts: each start cancels the run before it.</summary>
public sealed class LatestJob
{
    CancellationTokenSource? running;

    public CancellationToken Restart()
    {
        Cancel();
        running = new();
        return running.Token;
    }

    public void Cancel() => running?.Cancel();
}
