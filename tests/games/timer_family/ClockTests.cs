/*
 * Checks how a game turns the server's counters and round ids into betting phases, and what a
 * player meets who joins late, goes offline or gets an unreadable launch reply. The phase test
 * silences the server's own counter and pushes its own ticks, then compares the events in the
 * order they were raised. The other tests let the practice server run and look at the screen, the
 * stake and the tables sent.
 */
using Zorbanu.Sandbox;
using static Zorbanu.Tests.TripleChance.TripleChanceTable;

namespace Zorbanu.Tests.TimerFamily;

public class ClockTests
{
    // The practice server's wait is 18 and betting stops at 5 shown seconds, which is counter 23.
    [Theory]
    [InlineData("44a 43a 24a 23a 22a 1a 58b", "open last close nomore open")]
    [InlineData("43a 10a 9a", "open close nomore")]
    [InlineData("14a 1a 0a 58b", "close nomore close wait0 open")]
    [InlineData("40a 20a 58b", "open close nomore missed open")]
    [InlineData("40a 35b", "open missed open")]
    [InlineData("40a 20a 19b 18b 57b 22b", "open close nomore missed open close nomore")]
    [InlineData("40a 20a 2a 20b", "open close nomore missed close nomore")]
    [InlineData("40a 20a 1a 20b", "open close nomore missed close nomore")]
    [InlineData("40a 22b", "open missed close nomore")]
    [InlineData("24a 23b", "open close nomore")]
    [InlineData("40a 20a 58a", "open close nomore")]
    public void CountersAndRoundIdsMakeThePhases(string ticks, string expected)
    {
        using var table = Open(arrange: table => table.Network.Mute("triplechance_time_counter"));
        // One list takes what all the handlers hear, so the order between different events is
        // checked as well as their number.
        var (events, heard) = (table.Events, new List<string>());
        events.canBetAction.Add(isOpen => heard.Add(isOpen ? "open" : "close"));
        events.lastChanceBetAction.Add(() => heard.Add("last"));
        events.messageShowAction.Add(isOpen => heard.AddRange(isOpen ? [] : ["nomore"]));
        events.waitForGameAction.Add(seconds => heard.Add($"wait{seconds}"));
        events.roundMissedAction.Add(() => heard.Add("missed"));
        // The last character is the round id and the rest the counter, so 24a goes out as game a,
        // counter 24. A new id one count further down, as in 24a 23b, is expected to carry the
        // same round on, while 40a 35b must report a missed one.
        foreach (var tick in ticks.Split(' '))
            table.Network.Push("triplechance_time_counter", $$"""{"game":"{{tick[^1]}}","counter":{{tick[..^1]}}}""");
        table.App.Run(0.2);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ALateJoinerIsAskedToWaitSendsNothingAndPlaysTheNextRound()
    {
        using var table = Open(counter: 12);
        table.App.Run(0.5);
        Assert.Contains(table.App.Texts(), text => text.Contains("12 seconds"));
        table.App.Snap("triple_chance", "late_join");
        // Twelve seconds remain at the join, so 13 leaves one to spare.
        table.App.WaitForText("Place your Bet", 13);
        Assert.Empty(table.Tables);
        table.Bet(5, "cell 7");
        Assert.Equal(5, table.Stake);
    }

    [Fact]
    public void GoingOfflineFreezesTheClockAndTheStream()
    {
        using var table = Open();
        table.Network.IsOnline = false;
        table.App.Press("cell 7");
        table.Network.IsOnline = true;
        // Six seconds span several of the game's two-second send periods, so a bet taken while
        // offline would have gone out by now.
        table.App.Run(6);
        Assert.Equal(("…", 0), (table.App.Find<Label>("clock").Text, table.Stake));
        Assert.Empty(table.Tables);
    }

    [Theory]
    [InlineData("api/bettingtypes", """{"bettingTypes":[{"id":"a","winning_x":"9"}]}""")]
    [InlineData("api/settings/settingwithenv", """{"TRIPLE_CHANCE_Timer_Time":30.5}""")]
    public void AnUnreadableLaunchLeavesThePlayerInAWorkingLobby(string path, string reply)
    {
        using var app = TestApp.InLobby();
        app.ExpectsErrors = true;
        // The bad reply is served once, so the second press launches with the server's real one.
        app.Network.ReplaceReply(path, reply, once: true);
        app.Press("Triple Chance");
        app.Run(1);
        Assert.Equal(SceneIndex.LobbyScene, Scenes.ActiveIndex);
        app.Press("Triple Chance");
        app.WaitForScene(GameSceneIndex.TripleChance);
        Assert.Equal(RoundTimes.Wait, Setting.gameSetting.UNITY_WAIT_TIME);
    }
}
