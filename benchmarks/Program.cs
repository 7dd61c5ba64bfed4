/*
 * Runs the benchmarks in turn, the long run first because it reads the memory of the whole
 * process, and turns the tally into the exit code. A HarnessException counts as a failure of its
 * check, and the next one still runs.
 */
using System.Globalization;
using Zorbanu.Benchmarks;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
// A scene needs a public constructor without parameters to be created here.
var scenes = typeof(BusyScene).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(BusyScene)) && !type.IsAbstract)
    .Select(type => (BusyScene)Activator.CreateInstance(type)!)
    .OrderBy(scene => scene.Name, StringComparer.OrdinalIgnoreCase);
(string Name, Action<Report> Run)[] checks =
[
    ("long run", LongRun.Check),
    ("built app", BuiltApp.Check),
    ("press", PressToChip.Check),
    .. scenes.Select(scene => (scene.Name, (Action<Report>)(report => Budgets.Check(scene, report)))),
];

// Arguments keep only the checks whose names contain one of them.
var report = new Report();
report.Describe();
foreach (var (name, run) in checks)
{
    if (args.Length > 0 && !args.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)))
        continue;
    try
    {
        run(report);
    }
    catch (HarnessException failure)
    {
        report.Fail(name, failure.Message);
    }
}

// A filter that matches no check leaves nothing within budget, so the exit code is 1.
return report.Close();
