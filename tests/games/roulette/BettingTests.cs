/*
 * Checks how roulette chips are accepted, sent, repeated and taken back. RouletteTable supplies
 * Open, and tests place chips on spots written as joined numbers, such as 8+11 for a split. Stake,
 * Stacked, Held and Balance must agree once there has been time to send. Limits come from the
 * table's listing, from each kind of bet and from the shared Setting.gameSetting, which a test
 * sets after opening and before the first chip.
 */
using com.corvanta.timerFamily;
using static Zorbanu.Tests.Roulette.RouletteTable;

namespace Zorbanu.Tests.Roulette;

public class BettingTests
{
    // In each refusal every later check would fail too.
    [Theory]
    [InlineData(40, 49, 100, 49, "Your Total Bet is greater than Max Bet :49")]
    [InlineData(40, 50, 100, 49, "unsufficent balance")]
    [InlineData(50, 50, 100, 49, "you need minimum 100 balance to play")]
    [InlineData(100, 50, 100, 49, "exceed max Bet")]
    [InlineData(100, 50, 100, 50, null)]
    [InlineData(100, 50, 100, 0, null)]
    public void AChipIsCheckedInOrder(int coins, int maximum, int minimum, int cap, string? refusal)
    {
        // The order is table maximum, balance, minimum balance, cap, and each row lifts one more
        // obstacle. A limit equal to the stake is allowed, as the row with maximum and cap both 50
        // shows, and a cap of 0 sets no limit.
        using var table = Open(coins, arrange: table =>
            (table.Game.Listing.MinimumBalance, table.Game.Kind("split").Cap) = (minimum, cap));
        Setting.gameSetting.maximum_betting_amount = maximum;
        table.Place(50, "8+11");
        if (refusal != null)
            table.App.WaitForText(refusal, 1);
        Assert.Equal(refusal == null ? 50 : 0, table.Stacked);
    }

    [Theory]
    [InlineData(400, 299, 80, "Your Total Bet is greater than Max Bet :299")]
    [InlineData(449, 300, 80, "unsufficent balance")]
    [InlineData(450, 300, 80, "exceed max Bet")]
    [InlineData(450, 300, 100, null)]
    public void DoubleIsCheckedInOrder(int coins, int maximum, int cap, string? refusal)
    {
        using var table = Open(coins, arrange: table => table.Game.Kind("split").Cap = cap);
        Setting.gameSetting.maximum_betting_amount = maximum;
        // Red holds 100 and the split 50, so the doubled stake is 300. After paying 150, a player
        // with 449 has 299 left and fails, while 450 leaves exactly 300. The split would grow to
        // 100, over a cap of 80. A refusal must leave all 150 as it was.
        table.Place(50, "red", "red", "8+11");
        table.App.Press("Double");
        if (refusal != null)
            table.App.WaitForText(refusal, 1);
        var stake = refusal == null ? 300 : 150;
        Assert.Equal((stake, stake, coins - stake), (table.Stacked, table.Stake, table.Balance));
    }

    [Fact]
    public void ARefusalHidesNoFieldAndTheStackUnderThePointerLiesOnTop()
    {
        using var table = Open();
        var app = table.App;
        table.Place(500, "17", "17", "17+20", "17");
        app.Run(0.3);
        app.Snap(Area, "refused");
        var (banner, layout) = (app.All<DialogManager>()[0].customPanel.Node, app.Find<Node>("layout"));
        Assert.Equal(["exceed max Bet"], app.Texts(banner));
        // The distance between centres is at least half of both heights together, so the banner
        // cannot overlap the field.
        Assert.True(banner.CanvasCentre.Y - layout.CanvasCentre.Y >= (banner.Extent.Y + layout.Extent.Y) / 2);
        // The stack on 17 must be the last child, although 17+20 was started after it.
        Assert.Equal(table.PointOf("17"), app.Find<Node>("stacks").Children[^1].CanvasCentre);
    }

    [Fact]
    public void EachKindTakesItsOwnCapFromTheServer()
    {
        // Each kind gets a different cap from 1 to 12, so two swapped kinds would show up as
        // numbers out of order.
        using var table = Open(arrange: table =>
            table.Game.Kinds.Index().ToList().ForEach(kind => kind.Item.Cap = kind.Index + 1));
        Assert.Equal(Enumerable.Range(1, 12), [
            BetMaxData.singlenumber, BetMaxData.split, BetMaxData.parted, BetMaxData.corner, BetMaxData.street,
            BetMaxData.doubleStreet, BetMaxData.topLine, BetMaxData.dozen, BetMaxData.column, BetMaxData.evenOdd,
            BetMaxData.redBlack, BetMaxData.marque]);
    }

    [Fact]
    public void OnlyATableThatTheServerAlreadyHoldsIsSkipped()
    {
        using var table = Open();
        var app = table.App;
        table.Place(10, "8+11");
        // Time enough for repeats, yet the unchanged table has gone out once.
        app.Run(7);
        Assert.Equal(["8 11"], Sent());

        app.PressAt(table.PointOf("8+11"), PointerButton.Right);
        // The amount is the same as before and only the spot differs, so the comparison must look
        // at the numbers covered and not just the total.
        table.Place(10, "8+9");
        app.Run(3);
        Assert.Equal(["8 11", "8 9"], Sent());

        table.Place(10, "8+9");
        // Dropped before the second 10 can be sent, so the change has to wait and go out as the
        // third table after the reconnect.
        table.Network.DropSocket();
        app.Run(4);
        table.Network.RestoreSocket();
        app.Run(4);
        Assert.Equal((3, 20), (table.Tables.Count, table.Held));

        table.Draw(1);
        table.PlayOn();
        // The repeated table equals the last one sent but belongs to a new round, so it must go
        // out again. Two stakes of 20 are now paid: 10000 - 40 = 9960.
        app.Press("Repeat");
        app.Run(3);
        Assert.Equal((20, 9960), (table.Held, table.Balance));

        // Reads just the first bet of each table, which suffices because each of these tables
        // covers one spot; an empty table would throw here.
        IEnumerable<string> Sent() =>
            table.Tables.Select(sent => string.Join(' ', sent.Json["bettings"]![0]!["numbers"]!.AsArray()));
    }

    [Fact]
    public void RepeatAfterARoundSatOutIsOfferedAndPaidFor()
    {
        using var table = Open(arrange: table => table.Game.Listing.MinimumBalance = 1);
        Assert.False(table.App.CanPress("Repeat"));
        table.Place(10, "7", "7", "7");
        table.Place(50, "black");
        // Draws twice without new bets, so the second round is sat out and must not erase what
        // Repeat remembers.
        for (var round = 0; round < 2; round++)
        {
            table.Draw(1);
            table.PlayOn();
        }

        table.App.Press("Repeat");
        Assert.False(table.App.CanPress("Repeat"));
        // Takes back one 10 from the repeated 80. The balance is 10000 - 80 lost - 70 laid = 9850.
        table.App.PressAt(table.PointOf("7"), PointerButton.Right);
        table.App.Run(3);
        Assert.Equal((9850, 70, 70, 70), (table.Balance, table.Stake, table.Stacked, table.Held));
    }

    [Fact]
    public void OnAPhoneUndoTakesChipsBackUntilAChipIsChosen()
    {
        using var table = Open(device: DeviceKind.Android);
        table.Place(10, "17");
        table.Place(50, "17");
        table.App.Press("Undo");
        // In remove mode a plain press takes the top 50 off and leaves 10. Choosing the 5 for the
        // next placement ends that mode, so the same spot adds again and reaches 15.
        table.App.PressAt(table.PointOf("17"));
        Assert.Equal(10, table.Stake);
        table.App.Snap(Area, "remove_mode");
        table.Place(5, "17");
        Assert.Equal(15, table.Stake);
    }

    [Fact]
    public void AChipHasAValueEvenIfTheServerNamesNone()
    {
        using var table = Open(arrange: table =>
        {
            table.App.ExpectsErrors = true;
            table.Network.ReplaceReply("api/tokens", "", status: 500);
        });
        table.App.PressAt(table.PointOf("17"));
        // No chip was chosen and the list request failed both times it was made, yet the press
        // still lays a chip of 1.
        Assert.Equal((1, 2), (table.Stake, table.Network.RequestsTo("api/tokens").Count));
    }

    [Fact]
    public void BetsDoNotOutliveASceneThatEndsWhileBettingIsOpen()
    {
        using var table = Open();
        table.Place(10, "17");
        table.App.Run(3);
        // Confirms that the server has the bet first; otherwise the 0 after leaving would prove
        // nothing.
        Assert.Equal(10, table.Held);
        Scenes.Load(SceneIndex.LobbyScene);
        table.App.WaitForScene(SceneIndex.LobbyScene);
        Assert.Equal(0, table.Held);
    }

    [Fact]
    public void RandomPressesAlwaysAddUp()
    {
        using var table = Open(coins: 200000);
        // A fixed seed asks for the same play on each run, over 24 rounds on the real layout.
        RandomPlay.Run(table, seed: 1, rounds: 24, board: table.App.All<MouseEvent>()[0].layout);
    }
}
