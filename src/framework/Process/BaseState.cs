/*
 * Supplies empty steps so that a state overrides only those it needs. An OnExit override must call
 * the base to keep the unloading of unused resources.
 */
namespace Corvex;

public abstract class BaseState<TId>(ProcessManagerBase<TId> processManager) : IState where TId : struct, Enum
{
    protected readonly ProcessManagerBase<TId> processManager = processManager;

    public virtual void OnEnter() { }

    public virtual void OnProcess() { }

    public virtual void OnExit() => Resources.UnloadUnused();

    public virtual void Dispose() { }
}
