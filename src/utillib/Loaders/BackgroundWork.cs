namespace VLib;

static class BackgroundWork
{
    /// <summary>Lets a task run on unawaited. What it throws, a completion function's failure above all, is printed.</summary>
    public static void Detach(this Task task) =>
        task.ContinueWith(failed => VUtDebug.Print($"{failed.Exception?.InnerException}", DebugLevel.Error),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
}
