namespace Zorbanu.Benchmarks;

/// <summary>A figure taken inside the built app, which prints it as one line for the benchmarks to read.</summary>
internal sealed record Reading(string Scene, string What, double Figure, double Budget, string Unit, string Note = "")
{
    public static Reading? Parse(string line) =>
        line.Split('\t') is [var scene, var what, var figure, var budget, var unit, var note]
            ? new Reading(scene, what, double.Parse(figure), double.Parse(budget), unit, note)
            : null;

    public void Print() => Console.WriteLine($"{Scene}\t{What}\t{Figure}\t{Budget}\t{Unit}\t{Note}");
}
