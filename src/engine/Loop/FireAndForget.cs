namespace Tunora.Engine;

public static class FireAndForget
{
    /// <summary>Lets a task run on unattended. A failure is logged; being cancelled is not a failure.</summary>
    public static void Forget(this Task task) => _ = Watch(task);

    static async Task Watch(Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (task.Exception?.InnerException is { } failure) Log.Exception(failure);
    }
}
