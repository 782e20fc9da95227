namespace Tunora.Desktop;

/// <summary>
/// Runs steps one after another on the thread pool. Each side of the radio keeps its state on one, so it needs
/// no locks, no call blocks, and its listener hears of things in the order they happened.
/// </summary>
sealed class SerialQueue(ILogSink log)
{
    readonly TaskFactory steps = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    public Task Post(Action step) => steps.StartNew(() =>
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            log.Write(LogKind.Exception, error.ToString());
        }
    }, TaskCreationOptions.HideScheduler);
}
