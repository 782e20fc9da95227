using Corvex;

public class StateInit(MainProcessManager manager) : BaseState<MainProcessManager.State>(manager)
{
    public override void OnEnter() => GameCore.Instance.Init(() => processManager.ChangeState(MainProcessManager.State.TITLE));
}
