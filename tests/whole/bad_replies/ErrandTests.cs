/*
 * Checks the errands themselves and pins down single cases of damage. The first test runs each
 * errand undamaged and compares the messages heard with those the server can send, so a new path
 * or event that no errand reaches makes it fail. The second repeats an errand with one chosen key
 * spoilt. The third goes without Trial and opens games in an app that was never told a balance.
 */
using System.Text.RegularExpressions;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Whole;

public partial class ErrandTests
{
    // Pages for the player's browser, and the report of errors, whose reply nobody waits for.
    private static readonly string[] NeverRead =
        ["update", "agreement", "invite/{code}", "pay/{player}/{amount}", "api/errorlog"];

    [Fact]
    public void TheErrandsGoThroughOverASoundLineAndHearAllThatTheServerCanSay()
    {
        // The list is read twice below; without ToList each errand would be run again.
        var trials = Errand.All.Select(Trial.Sound).ToList();
        Assert.Empty(trials.SelectMany(trial => trial.Faults));

        var server = new PracticeServer();
        // The names of pushed events are taken from the sandbox's source text, where they stand as
        // literals. Those of the timer games come from their rules instead, so they are added from
        // there.
        var pushes = Directory.EnumerateFiles(Repo.PathOf("src", "sandbox"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => PushedEvent().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
            .Concat(server.Feature<TimerGames>().All
                .SelectMany(game => new[] { game.Rules.CounterEvent, game.Rules.ResultEvent }));
        var heard = trials.SelectMany(trial => trial.Heard).Select(heard => heard.Message).ToHashSet();
        // A path with one placeholder splits in two and is matched by what precedes the brace:
        // "a/{b}" is heard if any message starts with "a/". One without a placeholder must match
        // exactly.
        Assert.DoesNotContain(server.Served.Concat(pushes).Except(NeverRead), message => message.Split('{') is [var folder, _]
            ? !heard.Any(path => path.StartsWith(folder, StringComparison.Ordinal))
            : !heard.Contains(message));
    }

    [Theory]
    [InlineData("start", "api/users/getuser", Damage.KeyMissing, "user/coins")]
    [InlineData("teen patti show", "teenpatti_player_connect", Damage.VastNumber, "coins")]
    [InlineData("Triple Chance", "api/gamehistory/getlasttenresults", Damage.KeyMissing, "*/middle")]
    [InlineData("Triple Chance", "api/gamehistory/getlasttenresults", Damage.HugeNumber, "*/number/*")]
    [InlineData("Roulette", "api/gamehistory/getlasttenresults", Damage.HugeNumber, "numbers/*/number")]
    [InlineData("Roulette", "api/bettings/unityfilter", Damage.HugeNumber, "*/winnumber")]
    // The card games read the largest whole number as a card, which may show only where it was sent.
    [InlineData("Lucky Card", "api/gamehistory/getlasttenresults", Damage.VastNumber, "numbers/*/number")]
    [InlineData("Lucky Card", "api/gamehistory/getlasttenresults", Damage.HugeNumber, "numbers/*/number")]
    [InlineData("Lucky Card", "api/gamehistory/getnumber", Damage.HugeNumber, "number")]
    [InlineData("Lucky Card", "api/gamehistory/getnumber", Damage.VastNumber, "number")]
    [InlineData("Pelori Timer", "api/gamehistory/getlasttenresults", Damage.HugeNumber, "numbers/*/number")]
    [InlineData("Pelori Timer", "api/gamehistory/getnumber", Damage.HugeNumber, "number")]
    [InlineData("Pelori Timer", "api/bettings/unityfilter", Damage.HugeNumber, "*/winnumber")]
    public void ABalanceOrResultThatCannotBeReadIsNotShown(string errand, string message, Damage damage, string key)
    {
        var trial = Trial.Sound(Errand.Named(errand)).With(new BadReply(message, damage, key));
        // Proves that the message came after the damage was switched on; otherwise a row could
        // pass with nothing spoilt.
        Assert.Single(trial.Met);
        Assert.Empty(trial.Faults);
    }

    [Theory]
    [InlineData("Spin2Win", GameSceneIndex.Spin2Win)]
    [InlineData("Jhandi Munda", GameSceneIndex.JhandiMunda)]
    [InlineData("Teen Patti", GameSceneIndex.TeenPatti)]
    public void ABalanceThatWasNeverNamedIsADashInTheGamesToo(string tile, int scene)
    {
        using var app = TestApp.InLobby(arrange: app =>
            app.Network.TransformReply("api/users/getuser", reply => reply["user"]!.AsObject().Remove("coins")));
        // With the coins gone from the user's reply, these two are held so that neither can supply
        // the balance before the dash is looked for.
        app.Network.HoldReply("api/users/usercoins");
        app.Network.HoldAck("usercoinson");
        app.Press(tile);
        app.WaitForScene(scene);
        Assert.True(app.Sees("–"));
    }

    /// <summary>
    /// Captures the first argument when it is a literal, also on the next line: Push("draw", x)
    /// gives "draw".
    /// </summary>
    [GeneratedRegex("""\b(?:Broadcast|Push|Tell)\(\s*"([^"]+)""")]
    private static partial Regex PushedEvent();
}
