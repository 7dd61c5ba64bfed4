/*
 * Plays Pelori Timer, whose 52 cards are bet on singly or by whole rank or suit, and checks what
 * is sent, paid, refused and shown. Tests open a TimerTable through Open, lay chips, then draw a
 * card and start the next round. A rank or suit press is spread over its cards, so stakes and
 * messages are counted per card. History replies are replaced in the arrange step, because the
 * scene already asks for them while opening.
 */
using com.corvanta.peloriTimer;
using com.corvanta.timerFamily;
using Zorbanu.Look;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Pelori;

public class JourneyTests
{
    private const string Area = "pelori_timer";

    [Fact]
    public void AWinningRoundFromFirstChipToHistory()
    {
        using var table = Open();
        var app = table.App;
        table.Bet(10, "card 40", "rank A");
        app.Run(4.2);
        app.Snap(Area, "betting");
        // Rank A covers cards 1, 14, 27 and 40, so card 40 holds 10 + 10 = 20 and comes first,
        // having been pressed first.
        var expected = $$"""{"userid":"{{app.Player.Id}}","game_history":"{{table.Game.RoundId}}","bettings":[""" +
            $"{Entry(20, 40)},{Entry(10, 1)},{Entry(10, 14)},{Entry(10, 27)}]}}";
        // The same table is expected twice within 4.2 seconds: here an unchanged table is sent
        // again.
        Assert.Equal([expected, expected], table.Tables.Select(sent => sent.Argument));

        table.Draw(40, jackpot: 3);
        app.Run(1.2);
        app.Snap(Area, "win");
        // Only card 40 wins: 2700 is its 20 at 45 times, tripled by the jackpot. The balance is
        // 10000 - 50 + 2700 = 12650.
        Assert.True(app.Sees("You Win: 2700"));
        Assert.Equal((12650, "x3"), (table.Balance, app.Find<Label>("jackpot").Text));
        app.Run(3);
        Assert.False(app.All<WinEffect>()[0].cardHighlightBox.Active);
        table.NextRound();
        table.SnapDialogs(Area);

        // The leading space separates the quote of "numbers" from the raw string delimiter, and
        // Trim, which applies to that second literal only, takes it out.
        static string Entry(int amount, int card) =>
            $$"""{"betting_type":"62594ad446732275e17b15a3","amount":{{amount}},"name":"single",""" +
            $$""" "numbers":[{{card}}],"tokens":[],"localid":{{card}}}""".Trim();
    }

    [Fact]
    public void ASuitClearDoubleAndRepeatAfterALoss()
    {
        using var table = Open(coins: 98765432);
        var app = table.App;
        table.Bet(10, "Spades", "Clear");
        table.Bet(500, "Hearts");
        // Hearts are cards 27 to 39. The right press on rank K takes back card 39, the only king
        // with chips, leaving twelve cards at 500, and Double raises them to 12000.
        app.Press("rank K", PointerButton.Right);
        app.Press("Double");
        // Draws the very card that was taken back, so a stake left on it would turn the loss into
        // a win.
        table.Draw(39);
        var sent = table.Tables[^1].Json["bettings"]!.AsArray();
        Assert.Equal(Enumerable.Range(27, 12), sent.Select(entry => (int)entry!["localid"]!));
        app.Run(4);
        app.Snap(Area, "loss");
        Assert.Equal((true, "card 39"), (app.Sees("You Lose"), WheelReading.MarkedSpot()));
        table.NextRound();
        app.Press("Repeat");
        app.Run(2.5);
        // The lost 12000 and the repeated 12000 both come off: 98765432 - 24000 = 98741432.
        Assert.Equal((98741432, 12000, 12000), (table.Balance, table.Stacked, table.Held));
    }

    /// <summary>
    /// The order is cap, balance, minimum. Rank 2 would bring card 2 to 100, over its cap of 99,
    /// and is refused whole. Clubs costs 13 x 50 = 650 against 649. Double is measured by the full
    /// doubled stake of 100: after the first 50, a balance of 99 fails, while 100 passes and meets
    /// the cap.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 99, "card 2,rank 2", "exceed max Bet", 50)]
    [InlineData(649, 700, 0, "Clubs", "unsufficent balance", 0)]
    [InlineData(99, 100, 0, "card 2", "you need minimum 100 balance to play", 0)]
    [InlineData(149, 0, 99, "card 2,Double", "unsufficent balance", 50)]
    [InlineData(150, 0, 99, "card 2,Double", "exceed max Bet", 50)]
    public void TheChecksRefuseInTheirOrder(int coins, int minimum, int cap, string presses, string message, int placed)
    {
        using var table = Open(coins, table => (table.Game.Listing.MinimumBalance, table.Game.Kinds[0].Cap) = (minimum, cap));
        table.Bet(50, presses.Split(','));
        table.App.WaitForText(message, 1);
        Assert.Equal((coins - placed, placed), (table.Balance, table.Stacked));
    }

    /// <summary>A row shows the rank of whatever whole number the server names; an entry without one is left out.</summary>
    [Fact]
    public void AHistoryRowShowsTheRankOfAnyWholeNumber()
    {
        // 27 is an ace, 60 gives (60 - 1) % 13 + 1 = 8, and -5 shows as an ace. The quoted "x" is
        // no number, so four rows remain.
        var entries = string.Join(',', new[] { "27", "60", "-5", "\"x\"", "13" }.Select(number =>
            $$"""{"betamount":10,"winamount":0,"winnumber":{{number}},"jackpot":0}"""));
        using var table = Open(arrange: table => table.Network.ReplaceReply("api/bettings/unityfilter", $"[{entries}]"));
        table.App.ExpectsErrors = true;
        table.App.Press("history");
        table.App.Run(0.5);
        var rows = table.App.All<HistoryItem>().Where(row => row.Node.Active).OrderBy(row => row.serialNoText.Text);
        Assert.Equal([1, 8, 1, 13], rows.Select(row => ((RankTile)row.drawCardImage.Sprite!).Rank.Rank));
    }

    [Fact]
    public void AFailedHistoryRequestIsLogged()
    {
        using var table = Open(arrange: table => table.Network.ReplaceReply("api/bettings/unityfilter", "", status: 500));
        table.App.ExpectsErrors = true;
        // No history press is needed, since opening the table already sends the request that
        // fails.
        Assert.Contains("did not hit api", table.App.Errors);
    }

    [Fact]
    public void EveryCardComesToRestUnderThePointerAndIsMarked()
    {
        using var table = Open();
        // Longer frames keep 52 full draws from taking too many steps.
        table.App.FrameTime = 0.25;
        var view = table.App.All<Wheel>()[0].view;
        for (var card = 1; card <= 52; card++)
        {
            table.Draw(card);
            // Cards run through thirteen ranks within each suit, in the order spades, clubs,
            // hearts, diamonds: card 40 gives rank 1 and suit 3, the ace of diamonds.
            var (rank, suit) = (((card - 1) % 13) + 1, (card - 1) / 13);
            Assert.Equal(
                CardFace.IndexOf(rank) + "♠♣♥♦"[suit],
                WheelReading.SymbolOnTop(view.outerWheel) + WheelReading.SymbolOnTop(view.innerWheel));
            // The marked spot is looked up by name and its picture compared, so the wheel and the
            // board must agree on the card.
            Assert.Equal(
                new CardFace(rank, new[] { Suit.Spades, Suit.Clubs, Suit.Hearts, Suit.Diamonds }[suit]),
                table.App.Find<Control>(WheelReading.MarkedSpot()).Sprite);
            table.NextRound();
        }
    }

    private static TimerTable Open(decimal coins = 10000, Action<TimerTable>? arrange = null) =>
        new("Pelori Timer", GameIds.Pelori, GameSceneIndex.PeloriTimer, coins, arrange: arrange);
}
