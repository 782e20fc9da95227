/*
 * Runs Ctr_GamePlay's Init whenever the play state is entered.
 */
using Corvex;

namespace CTR;

public sealed class Ctr_StatePlay(MainProcessManager manager) : BaseState<MainProcessManager.State>(manager)
{
    public override void OnEnter() => Ctr_GamePlay.Instance.Init();
}
