using Corvex;

public sealed class StatePlay(MainProcessManager manager) : BaseState<MainProcessManager.State>(manager)
{
}
