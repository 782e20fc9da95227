namespace Tunora.Platform;

/// <summary>Runs slow work away from the main thread.</summary>
public interface IWorkers
{
    Task<T> Run<T>(Func<T> work);
}
