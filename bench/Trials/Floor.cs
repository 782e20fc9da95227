namespace Tunora.Bench;

/// <summary>What the machine, the runtime, SDL and the X server cost with no game at all.</summary>
static class Floor
{
    public const string Column = "floor";

    // Naming a service keeps the songbook from being indexed. Nothing calls it.
    public static Subject Open(Build build, string data) =>
        new(build, Probe.BareWindow, data, ["--service", "http://127.0.0.1:1", .. Road.FreeRadio()]);

    public static void Run(Report report, Build build)
    {
        using var data = new ScratchFolder();
        using var window = Open(build, data.Path);
        window.WaitForFirstFrame();
        Thread.Sleep(3000);

        var since = DateTime.UtcNow;
        report[Row.RoundUse, Column] = window.ProcessorUseOver(seconds: 150);
        report[Row.Memory, Column] = window.ResidentMegabytes;

        var work = window.Frames().Where(frame => frame.Began >= since).Select(frame => (double)frame.Work).ToList();
        report[Row.RoundMedian, Column] = report[Row.DrawnMedian, Column] = work.Percentile(50);
        report[Row.Round99, Column] = work.Percentile(99);
        report[Row.Longest, Column] = work.Max();
    }
}
