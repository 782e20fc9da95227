/*
 * Runs work on pool threads; its exception surfaces through the task.
 */
namespace Tunora.Desktop;

sealed class ThreadPoolWorkers : IWorkers
{
    public Task<T> Run<T>(Func<T> work) => Task.Run(work);
}
