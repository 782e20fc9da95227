using Corvex;

/// <summary>Takes the process from the loaded scene to its role's first page.</summary>
/// <param name="roleStates">Makes the role's three states.</param>
public sealed class MainProcessManager(Func<MainProcessManager, (IState Init, IState Title, IState Play)> roleStates)
    : ProcessManagerBase<MainProcessManager.State>
{
    public enum State
    {
        INIT,
        TITLE,
        PLAY,
    }

    protected override void OnCreate()
    {
        var (init, title, play) = roleStates(this);
        stateMachine.AddState(State.INIT, init);
        stateMachine.AddState(State.TITLE, title);
        stateMachine.AddState(State.PLAY, play);
        stateMachine.EnteringState += state =>
            Log.Info($"[MainProcessManager] {Enum.GetValues<State>().First(id => GetState(id) == state)}");
        SetInitialState(State.INIT);
    }
}
