namespace Zorbanu.Benchmarks;

/// <summary>Prints a row for each budget, and the tally.</summary>
internal sealed class Report
{
    public const double Megabyte = 1 << 20;

    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1920, 1080)];

    private int within;
    private int over;

    /// <summary>Names the machine, and what one window of pixels takes to copy on it at each size measured.</summary>
    public void Describe()
    {
        Console.WriteLine($"Processor: {WindowCopy.Processor()}");
        foreach (var (width, height) in WindowSizes)
            Console.WriteLine($"A copy of a {width}x{height} window takes {WindowCopy.Milliseconds(width, height):0.###} ms");
    }

    public void Row(string scene, string what, double figure, double budget, string unit, string note = "")
    {
        var holds = figure <= budget;
        _ = holds ? within++ : over++;
        var verdict = holds ? "ok" : "OVER";
        Console.WriteLine($"{verdict,-5}{scene,-18}{what,-38}{figure,9:0.##} {unit,-3}of {budget,-6}{note}".TrimEnd());
    }

    public void Fail(string scene, string reason)
    {
        over++;
        Console.WriteLine($"OVER {scene,-18}could not be measured: {reason}");
    }

    /// <summary>Returns the exit code.</summary>
    public int Close()
    {
        Console.WriteLine($"{within} within budget, {over} over");
        return over == 0 && within > 0 ? 0 : 1;
    }
}
