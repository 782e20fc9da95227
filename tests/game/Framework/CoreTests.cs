/*
 * Exercises the framework's shared machinery: state machine, events, pausing, scene loading,
 * scheduled calls and the page manager. Most tests record what happens in a list or string and
 * compare the whole sequence, so order counts as much as content. Time moves when a test steps or
 * runs the device, which lets requests be queued first and their effects be checked afterwards.
 * The page tests need both canvases assigned and the page names registered before they navigate.
 */
using Corvex;
using Corvex.Tools;

namespace Tunora.Game.Tests.Framework;

public sealed class CoreTests
{
    /// <summary>
    /// Unknown is never registered with the machine, so it serves as the request that has to be
    /// refused.
    /// </summary>
    enum Step { A, B, C, Unknown }

    [Fact]
    public void The_last_request_before_a_step_wins_and_one_made_on_entering_waits_a_step() => Sandbox.Run(sim =>
    {
        List<string> story = [];
        var machine = new StateMachine<Step>();
        machine.AddState(Step.A, new Told("A", story));
        machine.AddState(Step.B, new Told("B", story));
        machine.AddState(Step.C, new Told("C", story, onEnter: () => machine.ChangeToState(Step.A)));

        // Requests are held until the next update, so B is replaced before it is entered. The
        // unknown step is logged and does not displace C.
        machine.StartMachine(Step.B);
        machine.ChangeToState(Step.C);
        machine.ChangeToState(Step.Unknown);
        machine.UpdateMachine();
        Assert.Equal(["enter C"], story);

        // C asked for A while being entered. The second update makes that change and the third
        // runs A, as an update that changes state does not also run it.
        machine.UpdateMachine();
        machine.UpdateMachine();
        // Asking for the state already active is a real change: it is left and entered again.
        machine.ChangeToState(Step.A);
        machine.UpdateMachine();
        Assert.Equal(["enter C", "exit C", "enter A", "run A", "exit A", "enter A"], story);
        Assert.True(sim.Log.Contains("State with ID Unknown does not exist"));
    });

    [Fact]
    public void A_listener_is_held_once_and_a_delivery_goes_to_those_it_began_with() => Sandbox.Run(_ =>
    {
        const GameEventType Key = GameEventType.Player_IsReady;
        var heard = "";
        void First(object? obj) => heard += "1";
        void Second(object? obj)
        {
            heard += "2";
            EventManager.RemoveListener(Key, First);
        }

        EventManager.AddListener(Key, First);
        EventManager.AddListener(Key, Second);
        // Adding a listener again moves it to the end instead of doubling it, so Second is called
        // before First.
        EventManager.AddListener(Key, First);
        EventManager.Notify(Key);
        EventManager.Notify(Key);
        // The first delivery gives 21, because First still hears the event during which it was
        // removed. The second gives 2 alone.
        Assert.Equal("212", heard);
    });

    [Fact]
    public void One_resume_releases_the_waiters_of_any_number_of_pauses()
    {
        var source = new PauseTokenSource { IsPaused = true };
        var early = source.Token.WaitWhilePausedAsync();
        // Pausing while already paused must not start a fresh wait that strands the earlier
        // waiter.
        source.IsPaused = true;
        var late = source.Token.WaitWhilePausedAsync();
        Assert.False(early.IsCompleted || late.IsCompleted);

        source.IsPaused = false;
        // A default token has no source behind it, so waiting on it completes at once.
        Assert.True(early.IsCompleted && late.IsCompleted && default(PauseToken).WaitWhilePausedAsync().IsCompleted);
    }

    [Fact]
    public void A_scene_load_keeps_the_persistent_managers_and_the_scheduled_calls() => Sandbox.Run(sim =>
    {
        var (core, notices, loads, called) = (GameCore.Instance, NotificationManager.Instance, 0, false);
        Action count = () => loads++;
        CDaemon.onLevelWasLoaded += count;
        // The same handler is added twice and two loads follow, the second additive, yet the count
        // must end at 1.
        CDaemon.onLevelWasLoaded += count;
        // One of the three frames passes before the load and two after it, so the call has to
        // survive the change of scene.
        CDaemon.CallAfterFrames(3, () => called = true);
        sim.Step();

        Scenes.Register("Empty", () => []);
        Scenes.Load("Empty");
        Scenes.Load("Empty", SceneLoadMode.Additive);
        sim.Step(2);
        Assert.Same(core, GameCore.Instance);
        Assert.Equal("(singleton)GameCore", core.Object.Name);
        Assert.NotSame(notices, NotificationManager.Instance);
        Assert.Equal((1, true), (loads, called));
    });

    [Fact]
    public void Scheduled_calls_follow_their_own_clock_and_a_failing_posted_action_spares_the_rest() => Sandbox.Run(sim =>
    {
        List<string> calls = [];
        // With game time stopped, a call on the game clock cannot come due during the first 2.1
        // seconds, though its delay is the shorter one.
        Time.Scale = 0;
        CDaemon.DelayCall(1, () => calls.Add("game"), timeScale: true);
        CDaemon.DelayCall(2, () => calls.Add("real"));
        // Cancelled through the handle that DelayCall returns; the word must be missing from the
        // list.
        CDaemon.CancelCall(CDaemon.DelayCall(1, () => calls.Add("cancelled")));
        CDaemon.UntilCall(() => true, () => calls.Add("at once"));
        CDaemon.CallOnFrameEnd(() => calls.Add("frame end"));
        // Posted ahead of the other action so that its exception would block that one if failures
        // were not contained.
        CDaemon.CallFromMainThread(() => throw new InvalidOperationException());
        CDaemon.CallFromMainThread(() => calls.Add("posted"));

        sim.Run(2.1);
        // Game time starts from zero here, so 1.1 further seconds are enough for the one-second
        // call.
        Time.Scale = 1;
        sim.Run(1.1);
        Assert.Equal(["at once", "posted", "frame end", "real", "game"], calls);
    });

    [Fact]
    public void Pages_are_loaded_once_and_overlays_close_two_openings_later() => Sandbox.Run(sim =>
    {
        var pages = UIManager.Instance;
        (pages.mainUICanvas, pages.SystemCanvas) = (Scenes.Add(new("Pages")), Scenes.Add(new("Overlays")));
        foreach (var name in new[] { "UIMain", "UIParty", "A", "B", "C" }) UIManager.Register<Blank>(name);
        // Lists the active objects that carry a Blank, in scene order, and so covers pages and
        // overlays alike.
        string Showing() =>
            string.Join(' ', Scenes.Objects.Where(shown => shown.IsActiveInScene && shown.Get<Blank>() is not null));

        pages.NavigateTo("UIMain");
        var home = pages.CurrentUI;
        pages.NavigateTo("UIParty");
        // The name with its folder means the same page as the bare one, so the page made first is
        // shown again.
        pages.NavigateTo("Pages/UIMain");
        Assert.Same(home, pages.CurrentUI);
        Assert.Equal("UIParty", pages.EntryPoint);

        foreach (var overlay in new[] { "A", "B", "C" }) pages.OpenSystemUI(overlay);
        // Opening C has closed A, while B, one opening back, remains.
        Assert.Equal("Pages/UIMain Pages/B Pages/C", Showing());
        pages.CloseSystemUI("C");
        Assert.Equal("Pages/UIMain Pages/B", Showing());
        pages.CloseSystemUI("B");
        // Closing the last overlay also switches off the canvas that held them.
        Assert.False(pages.SystemCanvas.Active || pages.IsSystemUIEnabled);

        // Once the page is unloaded, the same name has to build a new object. The failed request
        // in between is just logged.
        pages.UnloadUI("Pages/UIMain");
        sim.Step();
        pages.NavigateTo("Missing");
        Assert.True(sim.Log.Contains("Fail to load UI : Pages/Missing"));
        pages.NavigateTo("UIMain");
        Assert.NotSame(home, pages.CurrentUI);
    });

    [Fact]
    public void Only_parking_takes_the_driving_overlay_away_and_it_leaves_the_others_alone() => Sandbox.Run(_ =>
    {
        const string Cover = "UIDrivingState_Category";
        var pages = Scenes.Add(new()).Add(new UIManager { DrivingRules = new Passengers() });
        (pages.mainUICanvas, pages.SystemCanvas) = (Scenes.Add(new("Pages")), Scenes.Add(new("Overlays")));
        foreach (var name in new[] { "UIParty", Cover, "A", "B" }) UIManager.Register<Blank>(name);
        bool Shows(string name) => Scenes.Find($"Pages/{name}") is not null;

        pages.NavigateTo("UIParty");
        EventManager.Notify(GameEventType.DrivingStateChanged, true);
        // The cover came first, so two more openings would close an ordinary overlay. It has to
        // stay regardless.
        pages.OpenSystemUI("A");
        pages.OpenSystemUI("B");
        pages.CloseSystemUI("B");
        Assert.Equal((true, true), (Shows(Cover), Shows("A")));

        // The event's value false stands for parking: the cover goes and A is left open.
        EventManager.Notify(GameEventType.DrivingStateChanged, false);
        Assert.Equal((false, true), (Shows(Cover), Shows("A")));
    });

    sealed class Passengers : IDrivingRules
    {
        public bool IsDriving { get; set; }
        public bool IsIVIOnly => false;
        public Task StopMusic() => Task.CompletedTask;
        public void ResetPlayerList() { }
    }

    sealed class Blank : UIBase
    {
        /// <summary>
        /// Creating the component also builds a box that carries it, so each Blank comes with an
        /// object of its own.
        /// </summary>
        public Blank() => Shapes.Box().With(this);
    }

    sealed class Told(string name, List<string> story, Action? onEnter = null) : IState
    {
        public void OnEnter()
        {
            // Recorded before the callback runs, so the entry stands ahead of anything the
            // callback sets off.
            story.Add($"enter {name}");
            onEnter?.Invoke();
        }

        public void OnProcess() => story.Add($"run {name}");
        public void OnExit() => story.Add($"exit {name}");
        public void Dispose() { }
    }
}
