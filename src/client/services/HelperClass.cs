/// <summary>Board colours, the colours of the roulette numbers, and a comparison of number lists.</summary>
public static class HelperClass
{
    public static readonly Color normalColor = new(0.3f, 0.16f, 0.5f);
    public static readonly Color highlightColor = new(135 / 255f, 51 / 255f, 62 / 255f);

    public static readonly IReadOnlyList<string> blackNumberList =
        ["2", "4", "6", "8", "10", "11", "13", "15", "17", "20", "22", "24", "26", "28", "29", "31", "33", "35"];

    public static readonly IReadOnlyList<string> redNumberList =
        ["1", "3", "5", "7", "9", "12", "14", "16", "18", "19", "21", "23", "25", "27", "30", "32", "34", "36"];

    public static readonly IReadOnlyList<string> greenNumberList = [Number.sZero, Number.dZero];

    public static string NumberColor(string? number) =>
        greenNumberList.Contains(number) ? "green"
        : redNumberList.Contains(number) ? "red"
        : blackNumberList.Contains(number) ? "black"
        : "";

    /// <summary>The colour tag of a number. Black ones are shown white, since the strip is dark.</summary>
    public static string NoColor(string? number) => NumberColor(number) switch
    {
        "green" => "<color=\"green\">",
        "red" => "<color=\"red\">",
        _ => "<color=\"white\">",
    };

    public static string AlignmentNumber(string? number) => NumberColor(number) switch
    {
        "red" => "<align=\"right\">",
        "black" => "<align=\"left\">",
        _ => "<align=\"center\">",
    };

    /// <summary>Whether the lists are equally long and the second holds every element of the first.</summary>
    public static bool ListCheck<T>(IReadOnlyCollection<T> list1, IReadOnlyCollection<T> list2) =>
        list1.Count == list2.Count && list1.All(list2.Contains);
}
