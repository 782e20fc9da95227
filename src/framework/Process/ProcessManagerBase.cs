/*
 * Ties a StateMachine to a component's life: started in Start, stepped in Update, disposed in
 * OnDestroy. A subclass has to add its states before Start runs, or the initial one is not found.
 */
namespace Corvex;

/// <summary>Steps a state machine once a frame.</summary>
public abstract class ProcessManagerBase<TId> : Component where TId : struct, Enum
{
    /// <summary>
    /// One value per TId, shared by its managers; the enum's zero value if never set.
    /// </summary>
    static TId initialState;

    protected readonly StateMachine<TId> stateMachine = new();

    public static void SetInitialState(TId pStateId) => initialState = pStateId;

    public void ChangeState(TId pState) => stateMachine.ChangeToState(pState);

    public IState? GetState(TId pState) => stateMachine.GetState(pState);

    protected override void Start() => stateMachine.StartMachine(initialState);

    protected override void Update() => stateMachine.UpdateMachine();

    protected override void OnDestroy() => stateMachine.Dispose();
}
