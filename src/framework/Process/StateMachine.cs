/*
 * Holds states by id and changes between them in two phases: StartMachine or ChangeToState only
 * records the wanted state, and the next UpdateMachine carries the change out. States must be
 * added before they are requested, since an unknown id is logged and dropped. A change runs
 * LeavingState, OnExit, StateLeft, EnteringState, OnEnter and StateEntered in that order, and the
 * new state's OnProcess waits for the step after.
 */
namespace Corvex;

/// <summary>Runs one state at a time. A change takes effect at the next step, and the last request before it wins.</summary>
public class StateMachine<TId> where TId : struct, Enum
{
    readonly Dictionary<TId, IState> stateMap = [];
    InternalState internalState;
    IState? currentState, nextState;

    public delegate void StateChangeEventCallback(IState pState);

    public event StateChangeEventCallback? EnteringState, StateEntered, LeavingState, StateLeft;

    enum InternalState
    {
        None,
        Processing,
        Changing,
    }

    /// <summary>The real time at which the machine was started.</summary>
    public float StartTimestamp { get; private set; }

    public IState? CurrentState => currentState;

    /// <summary>
    /// Also true before the first request and after Dispose, when the machine is in None.
    /// </summary>
    public bool IsChangingState => internalState != InternalState.Processing;

    /// <summary>
    /// Replaces a state already held under the id, without disposing it.
    /// </summary>
    public void AddState(TId pStateId, IState pState) => stateMap[pStateId] = pState;

    public IState? GetState(TId pStateId) => stateMap.GetValueOrDefault(pStateId);

    /// <summary>
    /// Compares instances, so one state added under two ids answers to both.
    /// </summary>
    public bool IsState(TId pStateId) => currentState is not null && currentState == GetState(pStateId);

    public void StartMachine(TId pStateId)
    {
        if (Request(pStateId)) StartTimestamp = Time.Real;
        else Log.Error($"Can't start the machine with state {pStateId}. It does not exist. StateMachine will not start");
    }

    public void ChangeToState(TId pStateId)
    {
        if (!Request(pStateId)) Log.Error($"Can't change state. State with ID {pStateId} does not exist. Discarding change.");
    }

    public void UpdateMachine()
    {
        if (internalState == InternalState.Processing) currentState?.OnProcess();
        else if (internalState == InternalState.Changing) Change();
    }

    /// <summary>
    /// The current state gets no OnExit here, and the map keeps its entries.
    /// </summary>
    public void Dispose()
    {
        foreach (var state in stateMap.Values) state.Dispose();
        (internalState, currentState, nextState) = (InternalState.None, null, null);
    }

    protected void OnEnteringState(IState pState) => EnteringState?.Invoke(pState);
    protected void OnStateEntered(IState pState) => StateEntered?.Invoke(pState);
    protected void OnLeavingState(IState pState) => LeavingState?.Invoke(pState);
    protected void OnStateLeft(IState pState) => StateLeft?.Invoke(pState);

    bool Request(TId id)
    {
        // An unknown id leaves an earlier pending request in place.
        if (GetState(id) is not { } state) return false;
        (nextState, internalState) = (state, InternalState.Changing);
        return true;
    }

    void Change()
    {
        // Null on the first change. A request made while the old state is leaving overwrites
        // nextState before it is read below, so it wins within this same step.
        if (currentState is { } left)
        {
            OnLeavingState(left);
            left.OnExit();
            OnStateLeft(left);
        }

        // Settled before entering, so that a request made by the new state waits for the next step.
        (currentState, nextState, internalState) = (nextState, null, InternalState.Processing);
        // Null only if Dispose ran while the old state was leaving, which cleared nextState.
        if (currentState is not { } entered) return;

        OnEnteringState(entered);
        entered.OnEnter();
        OnStateEntered(entered);
    }
}
