using com.corvanta.timerFamily;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>Whether the round just drawn goes in front of each fetched list, over a run of fetches.</summary>
public class NewestResultTests
{
    /// <summary>
    /// Each step is a fetch: "list" at an opening of betting, "drawn: list" after a draw. A step after a draw expects the drawn
    /// number in front (+) or not (-).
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
    public void TheDrawnRoundLeadsOnlyWhileTheListLacksIt(params string[] steps)
    {
        var newest = new NewestResult();
        foreach (var step in steps)
        {
            var (drawn, rest) = step.Split(": ") is [var number, var list] ? (Entry(number), list) : (null, step);
            var words = rest.Split(' ');
            var numbers = drawn == null ? words : words[..^1];
            var front = newest.Front(drawn, Json.Parse($"[{string.Join(",", numbers.Select(Listed))}]"));
            if (drawn != null)
                Assert.True((front != null) == (words[^1] == "+"), step);
        }

        // The drawn result as the result request gives it, and as the list writes it.
        static Json Entry(string number) => Json.Parse($$"""{"number":{{number}},"jackpot":0}""");
        static string Listed(string number) => $$"""{"number":"{{number}}","jackpot":"0"}""";
    }
}
