/*
 * Times how long each build takes to show its first frame, splash and home page, next to a Floor
 * opened with the last build. Median and HomePage hand Time a way to open a subject and a moment
 * to wait for. Time gives every start its own scratch folder, so none finds data from an earlier
 * one.
 */
namespace Tunora.Bench;

/// <summary>Starts each program a few times with nothing else running, and with no probe in the game.</summary>
sealed class StartTrial(Report report, LargeLibrary? library)
{
    const int Starts = 5;

    public void Run(Build[] builds)
    {
        report[Row.Start, Floor.Column] = FirstFrame(data => Floor.Open(builds[^1], data));
        foreach (var build in builds)
        {
            Subject Plain(string data) => new(build, Probe.None, data, Road.FreeRadio());
            var plain = report[Row.Start, build.Name] = FirstFrame(Plain);
            report[Row.PhoneStart, build.Name] = FirstFrame(data => new(build, Probe.None, data, ["phone", .. Road.FreeRadio()]));
            report[Row.Splash, build.Name] = Median(Plain, unit => unit.WaitForSplash());
            if (library is null) continue;

            Subject Large(string data) => library.Open(build, Probe.None, data);
            // This row and the next hold what the large library adds, not whole times. The home
            // page is timed once on each side, not as a median of five.
            report[Row.LargeStart, build.Name] = FirstFrame(Large) - plain;
            report[Row.LargeHome, build.Name] = HomePage(Large) - HomePage(Plain);
        }
    }

    static double FirstFrame(Func<string, Subject> open) => Median(open, subject => subject.WaitForFirstFrame());

    static double Median(Func<string, Subject> open, Func<Subject, TimeSpan> wait) =>
        Enumerable.Range(0, Starts).Select(_ => Time(open, wait)).Percentile(50);

    static double HomePage(Func<string, Subject> open) => Time(open, unit => unit.WaitForPage("UIMain") - unit.Started);

    static double Time(Func<string, Subject> open, Func<Subject, TimeSpan> wait)
    {
        using var data = new ScratchFolder();
        using var subject = open(data.Path);
        return wait(subject).TotalMilliseconds;
    }
}
