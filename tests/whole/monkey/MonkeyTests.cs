namespace Zorbanu.Tests.Whole;

public class MonkeyTests
{
    private const int Hour = 3600;
    private const int FewestHours = 5;
    private const int MostHours = 20;

    // No pressing brings these up: they take a failing server, an operator, or rare luck.
    private static readonly string[] OutOfReach =
    [
        "Something went wrong", "Under maintenance", "Update required", "No connection", "Signed out", "Not available", "Reason",
        "Sold out", "No table", "Low balance", "Add chips", "Table left", "Round in progress", "Congratulations!",
        "No browser found",
    ];

    [Fact]
    public void HoursOfRandomInputThroughEverySceneAndDialogBreakNothing()
    {
        var monkey = new Monkey(seed: 1);

        // Any change to a scene sends it another way, so it is given the time it needs to have been everywhere.
        for (var hours = FewestHours; hours == FewestHours || (hours <= MostHours && Unvisited(monkey).Any()); hours++)
        {
            monkey.Play(hours * Hour);
            Assert.True(monkey.Faults.Count == 0, string.Join('\n', monkey.Faults));
        }

        Assert.Empty(Unvisited(monkey));
    }

    private static IEnumerable<string> Unvisited(Monkey monkey) => monkey.Dialogs
        .Where(dialog => !dialog.Value && !OutOfReach.Contains(dialog.Key.Title))
        .Select(dialog => $"dialog {dialog.Key}")
        .Concat(Scenes.Indices.Except(monkey.ScenesSeen).Select(scene => $"scene {scene}"));
}
