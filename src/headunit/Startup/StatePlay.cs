/// <summary>
/// Entering this state runs GamePlay.Init, which navigates to the splash page.
/// </summary>
public sealed class StatePlay(MainProcessManager manager) : BaseState<MainProcessManager.State>(manager)
{
    public override void OnEnter() => GamePlay.Instance.Init();
}
