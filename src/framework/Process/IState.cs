/*
 * StateMachine calls these: OnEnter once, OnProcess on later steps, OnExit on leaving. Dispose
 * comes without a preceding OnExit.
 */
namespace Corvex;

public interface IState
{
    void OnEnter();
    void OnProcess();
    void OnExit();
    void Dispose();
}
