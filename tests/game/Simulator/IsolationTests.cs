/*
 * Checks the walls between simulated devices: their statics are separate, plain data can pass
 * through Call, failures inside a device reach the test, and a game that has quit can be unloaded.
 * Most tests start bare devices in a car, run delegates inside them with Call, and compare what
 * comes back.
 */
using System.Text.Json;

namespace Tunora.Game.Tests;

// Alone, so that no other test is using the shared libraries while this one waits for them to let go of a device.
[CollectionDefinition(nameof(IsolationTests), DisableParallelization = true), Collection(nameof(IsolationTests))]
public sealed class IsolationTests
{
    static readonly DeviceSetup Bare = new() { Bare = true };

    sealed record Note(Axis Axis, List<Note> Replies);

    [Fact]
    public void Two_devices_share_no_state_and_a_restart_keeps_only_what_was_saved()
    {
        using var car = new Car();
        var (headUnit, phone) = (car.StartHeadUnit(Bare), car.StartPhone(Bare));
        // The same function runs in both devices, where the same names lead to each device's own
        // statics.
        static (float, bool, object?) State() =>
            (Time.Scale, Scenes.Find("Mark") is not null, Application.Platform.Preferences["level"]);

        headUnit.Call(() =>
        {
            Time.Scale = 3;
            Scenes.Add(new SceneObject("Mark"));
            Application.Platform.Preferences["level"] = 7;
        });
        Assert.Equal((3, true, 7), headUnit.Call(State));
        Assert.Equal((1, false, null), phone.Call(State));

        headUnit.Restart();
        // The preference survives the restart, while the time scale and the scene object are gone.
        Assert.Equal((1, false, 7), headUnit.Call(State));
    }

    [Theory, InlineData(Axis.Vertical)]
    public void Plain_data_crosses_into_a_device_and_back_but_scene_objects_stay(Axis axis)
    {
        using var car = new Car();
        var device = car.StartPhone(Bare);
        var note = new Note(axis, []);
        var frames = 0L;
        car.Step(3);

        var reply = device.Call(() =>
        {
            frames = Time.Frame;
            // The note now contains itself, so what is carried back has a cycle in it.
            note.Replies.Add(note);
            return new Note(Axis.Horizontal, [new(note.Axis, [])]);
        });

        Assert.Equal((3, axis), (frames, reply.Replies.Single().Axis));
        // The change made inside arrives in the caller's own note, and the cycle closes on that
        // same object and not on a copy.
        Assert.Same(note, note.Replies.Single());
        Assert.Throws<InvalidOperationException>(() => device.Call(() => new SceneObject()));
    }

    [Fact]
    public void Failed_assertions_logged_exceptions_and_vain_waits_all_fail_the_test()
    {
        Assert.Throws<Xunit.Sdk.FailException>(() => Sandbox.Run(_ => Assert.Fail("inside")));

        var logged = Assert.Throws<SimulationException>(() => Sandbox.Run(sim =>
        {
            // Nobody awaits this task, and it throws only after a second, so the failure can reach
            // the test only through the log. The run of two seconds takes the game past that
            // moment.
            Wait.Until(() => Time.Real > 1 ? throw new FormatException("later") : false).Forget();
            sim.Run(2);
        }));
        Assert.Contains("later", logged.Message);

        var vain = Assert.Throws<SimulationException>(() => Sandbox.Run(sim =>
        {
            Log.Info("last words");
            sim.RunUntil(() => sim.IsMinimised, within: 1);
        }));
        // The message names the condition that was waited for and the last log lines, which is
        // what one needs to find the cause.
        Assert.Contains("sim.IsMinimised", vain.Message);
        Assert.Contains("last words", vain.Message);
    }

    [Theory, InlineData(Role.HeadUnit), InlineData(Role.Phone)]
    public void A_game_that_has_quit_leaves_nothing_behind(Role role)
    {
        using var car = new Car();
        var device = car.Add(new DeviceSetup { Role = role, Unloadable = true }).Start();
        car.Run(10);
        device.Call(() =>
        {
            // Serialising, loading a picture and drawing make use of libraries that outlive the
            // device, and those could go on holding its types.
            var text = new Label { Text = JsonSerializer.Serialize(new Note(Axis.Vertical, [])) };
            var logo = new Image { Sprite = Resources.Load<Sprite>("Images/Logo") };
            Scenes.Add(Box(Box().With(logo), Box().With(text)).With(new Canvas()));
        });
        device.Capture().Dispose();

        device.Quit();
        car.Run(1);
        Assert.True(device.TryUnload());
    }
}
