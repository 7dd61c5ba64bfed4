using com.corvanta.timerFamily;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>Whether the round just drawn goes in front of each fetched list, over a run of fetches.</summary>
public class NewestResultTests
{
    /// <summary>
    /// Each step is a fetch: "list" at an opening of betting, "drawn: list" after a draw, and "drawn again: list" for a draw
    /// already shown, as after a restart. A step with a drawn number expects it in front (+) or not (-).
    /// </summary>
    [Theory]
    // The round is listed once it is over; the same number twice running.
    [InlineData("5 3 1", "5: 5 3 1 +", "5 5 3 1", "5: 5 5 3 1 +")]
    // The round is listed as soon as it is drawn.
    [InlineData("5 3 1", "7: 7 5 3 1 -", "7 5 3 1", "7: 7 7 5 3 1 -")]
    // The list at an opening still lacks the round before, which then comes in with the next draw.
    [InlineData("5 3 1", "5: 5 3 1 +", "5 3 1", "5: 5 5 3 1 +", "5 5 5 3 1", "5: 5 5 5 3 1 +")]
    // No fetch at the openings; the list catches up once late, once in time.
    [InlineData("3 1", "5: 3 1 +", "5: 5 3 1 +", "7: 7 5 5 3 1 -", "7: 7 7 5 5 3 1 -")]
    // Fetched again for the same draw, once before the list has caught up and then after it has, with a round in front that
    // was never heard here.
    [InlineData("3 1", "5: 3 1 +", "5 again: 3 1 +", "5 again: 8 5 3 1 -")]
    // A restart: the open round is never drawn, and the list then holds the draw on show.
    [InlineData("5 3 1", "5: 5 3 1 +", "5 again: 5 5 3 1 -", "7: 5 5 3 1 +")]
    public void TheDrawnRoundLeadsOnlyWhileTheListLacksIt(params string[] steps)
    {
        var (newest, draws) = (new NewestResult(), 0);
        foreach (var step in steps)
        {
            var (drawn, rest) = step.Split(": ") is [var number, var list] ? (Entry(number.Split(' ')[0]), list) : (null, step);
            draws += drawn != null && !step.Contains("again") ? 1 : 0;
            var words = rest.Split(' ');
            var numbers = drawn == null ? words : words[..^1];
            var front = newest.Front(drawn, draws, Json.Parse($"[{string.Join(",", numbers.Select(Listed))}]"));
            if (drawn != null)
                Assert.True((front != null) == (words[^1] == "+"), step);
        }

        // The drawn result as the result request gives it, and as the list writes it.
        static Json Entry(string number) => Json.Parse($$"""{"number":{{number}},"jackpot":0}""");
        static string Listed(string number) => $$"""{"number":"{{number}}","jackpot":"0"}""";
    }
}
