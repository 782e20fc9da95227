/*
 * Pins down, to the frame, how routines, the wait machine and the timers behave. The routine tests
 * start enumerators on a bare Host component and read the order of events from the log. The timers
 * do not run by themselves: Frames steps the device and calls RunTimer once per frame, turning
 * what is logged into a string with one place for each silent frame. Most expected strings
 * therefore follow from a period divided by a quarter of a second.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Corvex;
using Corvex.Extensions;

namespace Tunora.Game.Tests;

public sealed class TimingTests
{
    [Fact]
    public void A_routine_ends_with_its_first_value_of_the_wanted_type() => Sandbox.Run(sim =>
    {
        // The timer inside the routine has to count real time, as game time stands still.
        Time.Scale = 0;
        var routine = Orlend.Extensions.CommonExt.StartRoutine<int>(NewHost(), Steps());
        sim.RunUntil(() => !routine.routineHandle.IsRunning);
        Assert.Equal(7, routine.Value);
        Assert.Equal(0.5, sim.Car.Seconds, 0.04);
        // The routine is not resumed after it yields the 7, so "too far" is never logged.
        Assert.Equal(["timed out"], sim.Log.Messages);

        static IEnumerator Steps()
        {
            // A yielded enumerator is run to its end before the routine goes on. It is no int, so
            // it does not count as the result.
            yield return new RoutineTimer(0.5f, () => Log.Info("timed out")).Run();
            yield return 7;
            Log.Info("too far");
        }
    });

    [Fact]
    public void A_subtype_is_no_result_and_a_failure_waits_for_the_reader() => Sandbox.Run(sim =>
    {
        // The type must match exactly: an IOException is passed over where an Exception is wanted,
        // and the value stays null.
        var subtype = NewHost().StartRoutine<Exception>(new[] { new IOException() }.GetEnumerator());
        // Select is lazy, so the parse fails inside the routine's first step, which already runs
        // during the start. The exception is kept and thrown on reading Value.
        var failing = NewHost().StartRoutine<int>(new[] { "x" }.Select(int.Parse).GetEnumerator());
        Assert.False(failing.routineHandle.IsRunning);
        Assert.Throws<FormatException>(() => failing.Value);
        sim.Step(2);
        Assert.Null(subtype.Value);
    });

    [Fact]
    public void Stopping_by_kind_takes_the_oldest_that_still_runs_on_that_component() => Sandbox.Run(sim =>
    {
        var (host, other) = (NewHost(), NewHost());
        other.StartRoutineX(SayAfter(5, "elsewhere"));
        host.StartRoutineX(new RoutineTimer(0.2f, () => Log.Info("another kind")).Run());
        host.StartRoutineX(SayAfter(0, "over at once"));
        host.StartRoutineX(SayAfter(5, "first"));
        var second = SayAfter(5, "second");
        host.StartRoutineX(second);
        // The enumerator passed in only names the kind. "first" is stopped, being the oldest of
        // that kind still running on this host, and "second" goes on.
        host.StopRoutineX(second);
        // A component without such a routine has nothing to stop, and the routines of others are
        // untouched.
        NewHost().StopRoutineX(second);
        sim.Run(1);
        Assert.Equal(["over at once", "elsewhere", "second", "another kind"], sim.Log.Messages);

        host.Destroy();
        // A destroyed component starts nothing: the result is null, and "never" is not logged even
        // though it would need no wait.
        Assert.Null(host.StartRoutineX(SayAfter(0, "never")));
    });

    [Fact]
    public void A_scene_load_lets_go_of_components_whose_routines_never_ended() => Sandbox.Run(sim =>
    {
        var host = StartEndless();
        sim.Step();
        Scenes.Register("Next", () => []);
        Scenes.Load("Next");
        sim.Step(2);
        GC.Collect();
        Assert.False(host.IsAlive);

        // Kept as a call of its own, so that no local of the test still refers to the host when
        // the collector runs.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference StartEndless()
        {
            var host = NewHost();
            host.StartRoutineX(SayAfter(int.MaxValue, "never"));
            return new WeakReference(host);
        }
    });

    [Theory, InlineData(true, "a b c done done done end"), InlineData(false, "a done b done c done end")]
    public void A_wait_machine_finishes_with_its_last_step_and_goes(bool allAtOnce, string story) => Sandbox.Run(sim =>
    {
        var (machine, pending) = (CWaitMachine.CreateInstance(), new Queue<Action>());
        machine.m_fnOnFinished = () => Log.Info("end");
        // A null step is ignored. Were it counted, the machine would wait for it and never log
        // "end".
        machine.AddFunction(null);
        foreach (var step in "abc")
        {
            machine.AddFunction(done =>
            {
                Log.Info(step);
                // The callback is stored and not called, so the test decides when a step is over
                // and can see whether the next one waited for it.
                pending.Enqueue(done);
            });
        }

        machine.Active(allAtOnce);
        while (pending.TryDequeue(out var done))
        {
            // Logged before the call, because in turn-by-turn mode the call itself starts the next
            // step and logs its letter.
            Log.Info("done");
            done();
        }
        sim.Step();
        Assert.Equal((story, false), (string.Join(' ', sim.Log.Messages), machine.IsAlive));
    });

    [Theory, InlineData(false, "....x......."), InlineData(true, "....x....x..")]
    public void A_timer_notices_its_end_a_frame_late(bool loop, string frames) => Sandbox.Run(sim =>
    {
        var running = 0;
        var timer = new MyTimer(1, key => Log.Info(key), () => running++, startRunTimer: true, loop, "x");
        // Four frames of 0.25 s use up the period of 1, and the fifth call acts on it. A loop
        // therefore repeats every five calls, not four.
        Assert.Equal(frames, Frames(sim, 12, timer.RunTimer));
        // The running callback also comes on the frame that ends the timer, and stops after it
        // unless the timer loops.
        Assert.Equal(loop ? 12 : 5, running);
    });

    /// <summary>
    /// The ratio is limited to 0 to 1 before it is applied to the period of 2: 1.5 sets 2, -1 sets
    /// 0 and 0.25 sets 0.5.
    /// </summary>
    [Theory, InlineData(1.5f, 2), InlineData(-1, 0), InlineData(0.25f, 0.5f)]
    public void A_timer_is_set_to_a_share_of_its_period(float ratio, float left)
    {
        var timer = new MyTimer(2, null, startRunTimer: true, loop: false);
        timer.SetCurTimerRatio(ratio);
        Assert.Equal((left, left / 2), (timer.CurTimer, timer.GetCurTimerRatio()));
    }

    [Fact]
    public void A_precise_timer_reports_what_is_left_of_its_duration() => Sandbox.Run(sim =>
    {
        var left = 3f;
        var timer = new PreciseTimer(1, 3, () => Log.Info(left), startRunTimer: true, loop: true);
        // Each trigger takes its interval of 1 off the 3 before the callback reads it: 2, 1, 0.
        // The loop goes on after that, but what is left stays at 0.
        Assert.Equal("....2....1....0....0", Frames(sim, 20, () => timer.RunTimer(ref left)));
        // 7 / 2 = 3.5 is rounded up by this constructor and down by the one with the additional
        // callback.
        Assert.Equal(4, new PreciseTimer(2, 7, null, true, true).MaxTriggerTimes);
        Assert.Equal(3, new PreciseTimer(2, 7, null, null, true, true).MaxTriggerTimes);
    });

    [Fact]
    public void A_wait_acts_once_with_both_its_actions() => Sandbox.Run(sim =>
    {
        var wait = new WaitToDo<string>(0.5f, Log.Info, startRunTimer: true, "a") { TimeOutDoAction = () => Log.Info("b") };
        // Two frames use up the half second and the third acts. The action given to the
        // constructor comes before TimeOutDoAction.
        Assert.Equal("..ab.....", Frames(sim, 8, wait.RunTimer));
    });

    [Fact]
    public void A_period_of_0_is_warned_of_and_never_ends() => Sandbox.Run(sim =>
    {
        Action run = new MyTimer(0, Ring, true, true).RunTimer;
        run += new MyTimer(0, Ring, Ring, true, true).RunTimer;
        run += new WaitToDo<int>(0, Ring, true).RunTimer;
        // The warnings come from the constructors, before any frame has run. The one with two
        // callbacks does not name its method.
        Assert.Equal(["Ring's CircleTime of MyTimer is 0", "CircleTime of MyTimer is 0", "Ring's MaxTime of WaitToDo is 0"],
            sim.Log.Warnings);
        Assert.Equal("...", Frames(sim, 3, run));
    });

    /// <summary>
    /// A named method and not a lambda, since its name appears in the warnings.
    /// </summary>
    static void Ring() => Log.Info("ring");

    static Host NewHost() => Scenes.Add(Box()).Add<Host>();

    static IEnumerator SayAfter(int frames, string text)
    {
        for (var frame = 0; frame < frames; frame++) yield return null;
        Log.Info(text);
    }

    /// <summary>What each call logs, or a dot, at a quarter of a second of game time to the frame.</summary>
    static string Frames(Device sim, int count, Action run)
    {
        (sim.Car.FramesPerSecond, Time.Scale) = (8, 2);
        return string.Concat(Enumerable.Range(0, count).Select(_ =>
        {
            sim.Step();
            // Drops what the step itself logged, so that a frame shows only the output of the
            // call.
            sim.Log.Clear();
            run();
            return string.Concat(sim.Log.Messages.DefaultIfEmpty("."));
        }));
    }

    sealed class Host : Component;
}
