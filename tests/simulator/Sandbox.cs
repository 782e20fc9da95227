namespace Tunora.Simulator;

/// <summary>
/// Runs a whole test inside one fresh device, where it uses the engine's and the game's types directly:
/// <code>
/// Sandbox.Run(sim =>
/// {
///     var fader = Scenes.Add(new SceneObject("Fader")).Add&lt;Fader&gt;();
///     sim.Run(2);
///     Assert.True(fader.IsDone);
/// });
/// </code>
/// </summary>
public static class Sandbox
{
    /// <summary>On the engine's loop with an empty scene.</summary>
    public static void Run(Action<Device> test) => Run(new DeviceSetup(), test);

    /// <inheritdoc cref="Run(Action{Device})"/>
    public static void Run(DeviceSetup setup, Action<Device> test) => RunGame(setup with { Bare = true }, test);

    /// <summary>On the whole game, before its first frame.</summary>
    public static void RunGame(Role role, Action<Device> test) => RunGame(new DeviceSetup { Role = role }, test);

    /// <inheritdoc cref="RunGame(Role, Action{Device})"/>
    public static void RunGame(DeviceSetup setup, Action<Device> test)
    {
        using var car = new Car();
        car.Add(setup).Start().Call(test);
    }
}
