/*
 * Runs the same checks on three timer games that differ in their spots, messages, sending pace and
 * result cells. A test gets a game's key from its theory data, Open turns the key into a live
 * table, and SpotOf names a spot on that table's board. Replies and acknowledgements are replaced
 * on the table's network to bring about the cases that a normal round does not. Shown and ShownFor
 * turn result cells into text, so that cells of different types can be compared in one test.
 */
using com.corvanta.timerFamily;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.OneNumberGames;

/// <summary>What holds alike for the games that draw one card or digit.</summary>
public class OneNumberGameTests
{
    private const string LuckyCard = "lucky_card";
    private const string Spin2Win = "spin2win";
    private const string Pelori = "pelori_timer";

    public static TheoryData<string> All => [LuckyCard, Spin2Win, Pelori];

    [Theory]
    [MemberData(nameof(All))]
    public void ALateJoinerWaitsSendsNothingAndPlaysTheNextRound(string game)
    {
        // The player joins with 12 seconds left, too late to bet. After 0.5 and 5 more seconds the
        // counter has dropped by five, hence the 7 below. The clock stays hidden until betting
        // opens.
        using var table = Open(game, coins: 98_765_432, counter: 12);
        table.App.Run(0.5);
        Assert.Contains(table.App.Texts(), text => text.Contains("12 seconds"));
        var clock = table.App.Find<Label>("clock");
        Assert.False(TestApp.IsShown(clock));
        table.App.SnapEachSize(game, "late_join");
        table.App.Run(5);
        Assert.Contains(table.App.Texts(), text => text.Contains("7 seconds"));
        table.App.WaitForText("Place your bet please", 13);
        Assert.True(TestApp.IsShown(clock));
        Assert.Empty(table.Tables);
        table.Bet(5, SpotOf(game, 1));
        Assert.Equal(5, table.Stake);
    }

    [Theory]
    [InlineData(LuckyCard, 3, "userid bettings")]
    [InlineData(Spin2Win, 2, "userid game_history bettings")]
    [InlineData(Pelori, 2, "userid game_history bettings")]
    public void EachStreamKeepsItsPaceAndLeavingTakesTheBetsAlong(string game, int period, string leavingKeys)
    {
        using var table = Open(game);
        table.Bet(5, SpotOf(game, 1));
        table.App.Until(() => table.Held == 5, 4);
        table.Bet(5, SpotOf(game, 1));
        // The first chip has only just reached the server, so the clock starts right after a
        // sending. The second chip must then wait a whole period, and the time until 10 is held
        // measures the pace.
        var since = Clock.Now;
        table.App.Until(() => table.Held == 10, 4);
        Assert.Equal(period, Clock.Now - since, tolerance: 0.5);

        table.App.Press("close");
        table.App.WaitForScene(SceneIndex.LobbyScene);
        // Compares the names and the order of the members in the last table sent, the one for
        // leaving. The server must then hold 0, and the 10 staked must be back in the player's
        // 10000.
        Assert.Equal(leavingKeys, string.Join(' ', table.Tables[^1].Json.AsObject().Select(member => member.Key)));
        Assert.Equal((0, 10000), (table.Held, table.App.Player.WholeCoins));
    }

    [Theory]
    [InlineData(LuckyCard, 101, "unsufficent balance")]
    [InlineData(Spin2Win, 49, "you need minimum 50 balance to play")]
    [InlineData(Pelori, 49, "you need minimum 50 balance to play")]
    public void ARefusedRepeatPlacesNothingAndHandsTheBoardBack(string game, int amount, string message)
    {
        // Each amount misses by one: 101 is more than the 100 coins, and 49 is below the minimum
        // of 50 set here, although the balance itself is above that minimum.
        using var table = Open(game, coins: 100, arrange: table => table.Game.Listing.MinimumBalance = 50);
        table.Network.ReplaceAck("repeatbet", $$"""{"status":1,"bettings":[{"localid":3,"amount":{{amount}}}]}""");
        table.App.Press("Repeat");
        table.App.WaitForText(message, 1);
        Assert.False(table.App.CanPress("Repeat"));
        table.Bet(5, SpotOf(game, 1));
        // 100 less the new chip of 5 leaves 95. A stack of 5 shows that nothing from the refused
        // repeat stayed on spot 3.
        Assert.Equal((95, 5), (table.Balance, table.Stacked));
    }

    [Theory]
    [InlineData(LuckyCard, 30)]
    [InlineData(Spin2Win, 30)]
    [InlineData(Pelori, 100)]
    public void TheClosingAcknowledgementRedrawsTheStacksExceptInPelori(string game, int stacked)
    {
        // The table holds 50 on spot 1 and 50 on spot 3, 100 in all. The acknowledgement lists 30
        // on spot 3 and 5 on an id that adds no stack, so a redrawn board shows 30: spot 1 empties
        // and spot 3 drops to 30. Pelori keeps its 100.
        using var table = Open(game, counter: 25);
        table.Network.ReplaceAck("createBetWithUpdate", """{"betting":[{"localid":99,"amount":5},{"localid":3,"amount":30}]}""");
        table.Bet(50, SpotOf(game, 1), SpotOf(game, 3));
        table.CloseBetting();
        Assert.Equal(stacked, table.Stacked);
    }

    [Fact]
    public void TheOutcomeIsToldForTheStakeAtTheCloseAndNotForARoundSatOut()
    {
        using var table = Open(Spin2Win);
        // Each balance acknowledgement now gives a stake of 0, so the win can be told only if the
        // stake at the close is remembered. The second draw of 2 comes without a chip, and the
        // line must stay empty.
        table.Network.TransformAck("usercoinson", ack => ack["betting"] = 0);
        table.Bet(10, "digit 2");
        table.Draw(2);
        Assert.Equal("You Win: 90", table.App.Find<Label>("message").Text);
        table.NextRound();
        table.Draw(2);
        Assert.Equal("", table.App.Find<Label>("message").Text);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void WithoutBetKindsNothingIsPlaced(string game)
    {
        using var table = Open(game, arrange: table =>
            table.Network.TransformReply("api/bettingtypes", reply => reply["bettingTypes"]!.AsArray().Clear()));
        table.Bet(5, SpotOf(game, 1));
        Assert.Equal((10000, 0), (table.Balance, table.Stacked));
    }

    [Theory]
    [MemberData(nameof(All))]
    public void AnEntryThatCannotBeShownEndsTheFillingAndTheCellsAfterItKeepTheirs(string game)
    {
        using var table = Open(game);
        var cells = table.App.All<TenCard>()[0].cardItems;
        var before = cells.Select(Shown).ToList();
        Assert.DoesNotContain("", before);
        // The list lacks the 2 drawn below, so the draw goes in front and 7 takes the second cell.
        // The entry x ends the filling there: 5 is not reached, and the cells from the third on
        // keep what they showed before.
        table.Network.ReplaceReply(
            "api/gamehistory/getlasttenresults", """{"numbers":[{"number":"7","jackpot":"3"},{"number":"x"},{"number":"5"}]}""");
        table.Draw(2);
        Assert.Equal(
            [ShownFor(cells[0], """{"number":2,"jackpot":0}"""), ShownFor(cells[0], """{"number":"7","jackpot":"3"}"""),
             .. before.Skip(2)],
            cells.Select(Shown));
    }

    [Theory]
    [MemberData(nameof(All))]
    public void RandomPressesAlwaysAddUp(string game)
    {
        using var table = Open(game, coins: 200000);
        RandomPlay.Run(table, seed: 1, rounds: 12);
    }

    /// <summary>
    /// The cell types share a name but not their fields: Lucky Card writes its jackpot as text,
    /// while the other two show it as an image. A game with another cell type needs a case here and
    /// in ShownFor.
    /// </summary>
    private static string Shown(IResultCell cell) => cell switch
    {
        com.corvanta.luckyCard.CardItem item => $"{item.cardNumImg.Sprite} {item.cardSuitImg.Sprite} {item.jackPotText.Text}",
        com.corvanta.spin2Win.CardItem item => $"{item.cardNumImg.Sprite} {item.jackpotImg.Sprite}",
        com.corvanta.peloriTimer.CardItem item => $"{item.cardNumImg.Sprite} {item.cardSuitImg.Sprite} {item.jackpotImg.Sprite}",
        _ => throw new ArgumentException("Not a cell of these games.", nameof(cell)),
    };

    /// <summary>What a fresh cell of the same game shows for an entry.</summary>
    private static string ShownFor(IResultCell like, string entry)
    {
        IResultCell fresh = like switch
        {
            com.corvanta.luckyCard.CardItem => new com.corvanta.luckyCard.CardItem(new Image(), new Image(), new Label("", new TextStyle(20))),
            com.corvanta.spin2Win.CardItem => new com.corvanta.spin2Win.CardItem(new Image(), new Image()),
            _ => new com.corvanta.peloriTimer.CardItem(new Image(), new Image(), new Image()),
        };
        // The entry must be showable, or the expected text would come from a cell that was never
        // filled.
        Assert.True(fresh.Show(Json.Parse(entry)));
        return Shown(fresh);
    }

    private static string SpotOf(string game, int id) => game == Spin2Win ? $"digit {id}" : $"card {id}";

    /// <summary>
    /// The table opens at the full count unless a test asks for a later moment. Any key other than
    /// the first two opens Pelori, so a new game needs its own case here and in SpotOf.
    /// </summary>
    private static TimerTable Open(
        string game, decimal coins = 10000, int counter = RoundTimes.Total, Action<TimerTable>? arrange = null) => game switch
        {
            LuckyCard => new("Lucky Card", GameIds.LuckyCard, GameSceneIndex.LuckyCard, coins, counter, arrange),
            Spin2Win => new("Spin2Win", GameIds.Spin2Win, GameSceneIndex.Spin2Win, coins, counter, arrange),
            _ => new("Pelori Timer", GameIds.Pelori, GameSceneIndex.PeloriTimer, coins, counter, arrange),
        };
}
