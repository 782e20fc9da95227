using System.Runtime.CompilerServices;

public static class ExtensionMethods
{
    /// <summary>Lets an asynchronous step await a routine, the one operation of the engine that is not a task already.</summary>
    public static TaskAwaiter GetAwaiter(this RoutineHandle asyncOp) => Wait.Until(() => !asyncOp.IsRunning).GetAwaiter();
}
