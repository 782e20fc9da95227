using Corvex;

public class StateTitle(MainProcessManager manager) : BaseState<MainProcessManager.State>(manager)
{
    public override void OnEnter() => processManager.ChangeState(MainProcessManager.State.PLAY);
}
