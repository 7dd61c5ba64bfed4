using Zorbanu.Benchmarks;

// Arguments keep only the scenes whose names contain one of them.
var scenes = typeof(BusyScene).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(BusyScene)) && !type.IsAbstract)
    .Select(type => (BusyScene)Activator.CreateInstance(type)!)
    .Where(scene => args.Length == 0 || args.Any(word => scene.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(scene => scene.Name, StringComparer.Ordinal);

var report = new Report();
foreach (var scene in scenes)
{
    try
    {
        Budgets.Check(scene, report);
    }
    catch (HarnessException failure)
    {
        report.Fail(scene.Name, failure.Message);
    }
}

return report.Close();
