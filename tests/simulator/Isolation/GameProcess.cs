/*
 * Starts the game by reflection in a fresh DeviceContext and keeps the two together until Dispose.
 * Invoke carries a test's delegate into that context, runs it on the main thread through the
 * game's own Run method, and then brings back the captured changes and the result.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Tunora.Simulator;

/// <summary>One run of the game, from its start to its end, in a context of its own.</summary>
sealed class GameProcess : IDisposable
{
    readonly Action<Action> runOnMainThread;
    readonly Ferry inward;

    public GameProcess(IPlatform platform, DeviceSetup setup)
    {
        Context = new(setup.Unloadable);
        inward = new Ferry(Context);
        try
        {
            Game = setup.Bare ? StartBareLoop(platform) : StartGame(platform);
            runOnMainThread = Game.GetType().GetMethod("Run", [typeof(Action)])!.CreateDelegate<Action<Action>>(Game);
        }
        catch
        {
            // When the constructor throws, the caller has nothing to dispose, so the context is
            // released here.
            Context.Release();
            throw;
        }
    }

    public DeviceContext Context { get; }
    public IGame Game { get; }

    /// <summary>Runs this context's twin of the code.</summary>
    public object? Invoke(Delegate code, object[] arguments)
    {
        // An async void body returns at its first unfinished await, so the test would go on before
        // its assertions had run.
        if (code.Method.ReturnType == typeof(void) && code.Method.IsDefined(typeof(AsyncStateMachineAttribute)))
            throw new ArgumentException("Nothing would wait for an asynchronous test body. Use Await on the device.", nameof(code));

        var home = AssemblyLoadContext.GetLoadContext(code.Method.Module.Assembly)!;
        // Code that already belongs to this context runs as it is, and its result is returned
        // without copying.
        if (home == Context) return OnMainThread(code, arguments);

        var twins = new Ferry.Twins();
        var result = OnMainThread((Delegate)inward.Carry(code, twins)!, arguments);
        var outward = new Ferry(home);
        // Reached only when the code succeeded; after an exception, rebuilt captured objects are
        // not copied back.
        outward.ReturnChanges(twins);
        // The result crosses with a map of its own, so a rebuilt object that was both captured and
        // returned comes back as a separate copy.
        return outward.Carry(result, new Ferry.Twins());
    }

    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        finally
        {
            // The context is released even if the game fails to shut down, and only after the game
            // has had its chance to.
            Context.Release();
        }
    }

    IGame StartGame(IPlatform platform) =>
        Context.TypeNamed("Tunora.Game", "Tunora.Game.TunoraGame").GetMethod("Start", [typeof(IPlatform)])!
            .CreateDelegate<Func<IPlatform, IGame>>()(platform);

    /// <summary>
    /// Without the flag, a failing constructor would arrive wrapped in a TargetInvocationException.
    /// StartGame avoids the wrapping by calling through a delegate.
    /// </summary>
    IGame StartBareLoop(IPlatform platform) =>
        (IGame)Context.TypeNamed(DeviceContext.Engine, "Tunora.Engine.GameLoop").GetConstructor([typeof(IPlatform)])!
            .Invoke(BindingFlags.DoNotWrapExceptions, null, [platform], null);

    /// <summary>
    /// Relies on Run having finished the action when it returns, since the result and the failure
    /// are read right after it.
    /// </summary>
    object? OnMainThread(Delegate code, object[] arguments)
    {
        object? result = null;
        Exception? failure = null;
        runOnMainThread(() =>
        {
            try
            {
                result = code.DynamicInvoke(arguments);
            }
            catch (TargetInvocationException thrown)
            {
                // A failed assertion belongs to the test, not to the game's log.
                failure = thrown.InnerException;
            }
        });
        // Throws with the stack trace of the place where the code failed, which a plain throw
        // would overwrite.
        if (failure is not null) ExceptionDispatchInfo.Throw(failure);
        return result;
    }
}
