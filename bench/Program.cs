using Tunora.Bench;

// Arguments: the trials to run (all, if none is named), and NAME=FOLDER for each build to measure.
Build[] builds = [.. args.Where(arg => arg.Contains('=')).Select(Build.Parse)];
var report = new Report([.. builds.Select(build => build.Name), Floor.Column]);
var loadBefore = Load();

using var library = Wants("large") ? new LargeLibrary() : null;
if (Wants("start")) new StartTrial(report, library).Run(builds);

List<Action> trials = [];
if (Wants("party")) trials.AddRange(builds.Select(build => (Action)new PartyTrial(report, build).Run));
if (library is not null) trials.AddRange(builds.Select(build => (Action)new LargeTrial(report, build, library).Run));
if (trials.Count > 0) trials.Add(() => Floor.Run(report, builds[^1]));

// A game mostly waits, so the trials run side by side; only their first seconds would get in each other's way.
Task.WaitAll(trials.Index().Select(trial => Task.Factory.StartNew(() =>
{
    Thread.Sleep(TimeSpan.FromSeconds(6 * trial.Index));
    trial.Item();
}, TaskCreationOptions.LongRunning)));

Console.WriteLine(report);
Console.WriteLine($"{Environment.ProcessorCount} cores; load {loadBefore} before the run and {Load()} after it.");
return report.Holds ? 0 : 1;

bool Wants(string trial) => args.Contains(trial) || args.All(arg => arg.Contains('='));

static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];
