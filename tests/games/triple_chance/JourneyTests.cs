/*
 * Plays Triple Chance from the first chip to the history and checks balance, board and server
 * against each other on the way. Bet takes a chip value and the controls to press in turn. One
 * digit in a cell name means singles, two doubles and three triples, whose first digit is the page
 * to open. The calls that run, jump or wait decide what has been sent or drawn by the next check,
 * so their order matters.
 */
using com.corvanta.tripleChance;
using static Zorbanu.Tests.TripleChance.TripleChanceTable;

namespace Zorbanu.Tests.TripleChance;

public class JourneyTests
{
    private const string Area = "triple_chance";

    [Fact]
    public void AWinningRoundFromFirstChipToHistory()
    {
        using var table = Open();
        var app = table.App;
        Assert.Equal(" {\"game\":\"625e870d85c46e39c0884f7b\"}", Assert.Single(app.Network.RequestsTo("api/bettingtypes")).Body);
        Assert.True(app.Sees("Place your Bet"));
        // The two calls stake 3 × 5 + 3 × 10 = 45, with 20 on cell 7 and 15 on cell 07.
        table.Bet(5, "page 5", "cell 507", "page 1", "cell 123", "cell 07");
        table.Bet(10, "cell 7", "cell 7", "cell 07");
        Assert.Equal((9955, 45), (table.Balance, table.Stake));
        app.Snap(Area, "betting");

        // The text is compared exactly, so order counts: singles, doubles, then triples, with 123
        // before 507 although 507 was pressed first.
        app.Run(2);
        var expected = $$"""{"userid":"{{app.Player.Id}}","game_history":"{{table.Game.RoundId}}","bettings":[""";
        expected += string.Join(',',
            Entry("625ea36385c46e39c0884f83", "singles", 20, "7"),
            Entry("625ea38985c46e39c0884f84", "doubles", 15, "07"),
            Entry("625ea3a585c46e39c0884f85", "triples", 5, "123"),
            Entry("625ea3a585c46e39c0884f85", "triples", 5, "507")) + "]}";
        Assert.Equal(expected, table.Tables[0].Argument);
        table.JumpTo(43);
        Assert.True(app.Sees(" LastChance"));

        // Clearing the record leaves just what the close sends: the whole table again, then three
        // messages with the user id.
        app.Network.Emits.Clear();
        table.CloseBetting();
        Assert.Equal(
            [expected, $$"""{"userid":"{{app.Player.Id}}"}""", $$""" {"userid":"{{app.Player.Id}}"}""",
                $$""" {"userid":"{{app.Player.Id}}"}"""],
            app.Network.Emits.Select(emit => emit.Argument));
        app.PressAt(app.Find<Control>("cell 07").CanvasCentre);
        Assert.Equal(45, table.Stake);

        table.Game.ForceResult(507, jackpot: 2);
        table.JumpTo(18);
        app.Run(1);
        app.Snap(Area, "spinning");
        table.WaitForResult();
        app.Run(1);
        app.Snap(Area, "win");
        // 20 × 9, 15 × 90 and 5 × 900 make 6030, and the jackpot of 2 doubles it to 12060. With
        // 9955 that gives 22015.
        Assert.True(app.Sees("You Win: 12060"));
        Assert.Equal(22015, table.Balance);
        Assert.Equal(["507", "07", "7"], app.Texts(app.Find<Node>("last results")).Take(3));
        // Page 1 was opened last, so the board has turned to the drawn number's page.
        Assert.True(app.Find<Toggle>("page 5").IsOn);
        // Intersect keeps the order of first appearance and drops repeats, so this checks the
        // sequence, not how often a sound played.
        Assert.Equal(["place_bet", "last_chance", "no_bet", "wheel_fast", "win"], app.SoundsPlayed.Select(sound => sound.Name)
            .Intersect(["place_bet", "last_chance", "no_bet", "wheel_fast", "win"]));

        table.NextRound();
        Assert.Equal((0, 0), (table.Stake, table.Stacked));
        app.Run(3);
        app.Press("history");
        app.Run(0.5);
        Assert.Contains("x2", app.Texts(app.Find<Node>("Bet history")));
        app.Snap(Area, "history");
        app.Press("close");
        app.Press("rules");
        app.Run(0.5);
        Assert.Contains(app.Texts(), text => text.Contains("pay 9 times") && text.Contains("maximum bet is 50000"));
        app.Snap(Area, "rules");

        // A raw string cannot begin with a quote, hence the blank before "numbers". TrimStart
        // binds to the second half alone and removes it.
        static string Entry(string kind, string name, int amount, string cell) =>
            $$"""{"betting_type":"{{kind}}","name":"{{name}}","amount":{{amount}},"""
            + $$""" "numbers":["{{cell}}"],"tokens":[],"localid":"{{cell}}"}""".TrimStart();
    }

    [Fact]
    public void LinesPicksDoubleClearAndRepeatAfterALoss()
    {
        using var table = Open(coins: 98765432);
        var app = table.App;
        // Ten triples and ten doubles get 1 each. The right click empties cell 35, and Double
        // brings the other 19 to 2, so 38 is held.
        table.Bet(1, "page 4", "Triples column 3", "Doubles row 3");
        app.Press("cell 35", PointerButton.Right);
        app.Press("Double");
        app.Run(2);
        Assert.Equal(
            "30 31 32 33 34 36 37 38 39 403 413 423 433 443 453 463 473 483 493",
            string.Join(' ', table.Tables[^1].Json["bettings"]!.AsArray().Select(entry => entry!["localid"])));
        Assert.Equal(38, table.Held);

        // A pick replaces its own grid's chips and leaves the rest.
        table.Bet(500, "Doubles pick 25");
        // 25 doubles at 500 make 12500, and the ten triples keep their 2 each.
        Assert.Equal(12520, table.Stake);
        app.Snap(Area, "lucky_pick");
        app.Press("Clear");
        app.Run(2);
        Assert.Equal((98765432, 0, 0), (table.Balance, table.Stacked, table.Held));

        table.Bet(20, "cell 1", "page 3", "cell 307");
        table.Draw(999);
        Assert.True(app.Sees("You Lose"));
        app.Snap(Area, "loss");
        table.NextRound();
        app.Press("Repeat");
        app.Run(2.5);
        // The lost 40 and the repeated 40 take 80 from 98765432.
        Assert.Equal((98765352, 40, 40), (table.Balance, table.Stacked, table.Held));
        Assert.True(app.Find<Toggle>("page 3").IsOn);
    }

    /// <summary>
    /// The chip is 50, so a column of ten cells needs 500 and a pick of five needs 250. In the
    /// fourth row cap, minimum and balance all forbid the bet, and the cap is what gets reported.
    /// In the fifth, 99 covers the chip but not the minimum.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 0, "cell 7", "unsufficent balance")]
    [InlineData(499, 0, 0, "Doubles column 0", "unsufficent balance")]
    [InlineData(240, 0, 0, "Doubles pick 5", "unsufficent balance")]
    [InlineData(40, 100, 49, "cell 07", "exceed max Bet")]
    [InlineData(99, 100, 0, "cell 7", "you need minimum 100 balance to play")]
    [InlineData(1000, 0, 0, "Repeat", "No previous bet found")]
    public void ARefusalSaysWhyAndPlacesNothing(int coins, int minimum, int cap, string press, string message)
    {
        using var table = Open(coins, arrange: table =>
            (table.Game.Listing.MinimumBalance, table.Game.Kind("doubles").Cap) = (minimum, cap));
        table.Bet(50, press);
        table.App.WaitForText(message, 1);
        table.App.Run(0.4);
        table.App.Snap(Area, "refusal");
        Assert.Equal((coins, 0, 0), (table.Balance, table.Stake, table.Stacked));
    }

    [Fact]
    public void DoubleNeedsTwiceTheStakeAndRoomOnEveryCell()
    {
        using var table = Open(coins: 200, arrange: table => table.Game.Kind("doubles").Cap = 50);
        // Doubling cell 45 from 30 to 60 would pass its cap of 50, so nothing is doubled, not even
        // cell 3.
        table.Bet(10, "cell 3", "cell 45", "cell 45", "cell 45", "Double");
        table.App.WaitForText("exceed max Bet", 1);
        Assert.Equal(40, table.Stacked);
        // The button needs a balance of twice the stake: 140 covers 2 × 60, but after one more
        // chip 130 falls short of 2 × 70.
        table.Bet(10, "cell 3", "cell 3");
        Assert.True(table.App.CanPress("Double"));
        table.Bet(10, "cell 3");
        Assert.False(table.App.CanPress("Double"));
    }

    [Fact]
    public void OnAPhoneUndoTakesChipsBackOnAnyPageUntilAChipIsChosen()
    {
        using var table = Open(device: DeviceKind.Android);
        table.Bet(10, "page 2", "cell 245");
        // The cell rises to 30, and the press after Undo takes 20 back. Changing page keeps the
        // removing mode, while choosing the 5 chip below ends it.
        table.Bet(20, "cell 245", "page 0", "Undo", "page 2", "cell 245");
        Assert.Equal(10, table.Stake);
        table.App.Snap(Area, "remove_mode");
        table.Bet(5, "cell 245");
        Assert.Equal(15, table.Stake);
    }

    [Fact]
    public void TheCellUnderThePointerIsLitOnlyWhileItTakesChips()
    {
        using var table = Open();
        var (app, light) = (table.App, table.App.All<CellLight>()[0].boxImg);
        foreach (var (name, color) in new[] { ("cell 45", StaticData.yellowColor), ("cell 045", StaticData.blueColor) })
        {
            var place = app.Find<Control>(name).CanvasCentre;
            app.Hover(place);
            app.Run(0.1);
            Assert.Equal((true, place, color), (light.Active, light.CanvasCentre, light.Color));
        }

        app.Snap(Area, "hover");
        // The pointer has not moved, so it is the close that puts the light out.
        table.CloseBetting();
        Assert.False(light.Active);
    }

    /// <summary>
    /// A wheel still turning as its round ends is stopped then, so it outlasts its round only when that end goes unheard.
    /// </summary>
    [Fact]
    public void AWheelThatOutlastsItsRoundLeavesTheNextRoundsBettingAlone()
    {
        using var table = Open();
        table.Bet(50, "cell 7");
        table.CloseBetting();
        table.Game.ForceResult(901);
        table.JumpTo(18);
        table.JumpTo(Zorbanu.Sandbox.RoundTimes.Total);
        table.Bet(20, "page 2", "cell 245");
        // The old round's 901 comes in while 20 lies on the new board. It must not turn to page 9
        // or call a loss, and the balance stays at 10000 - 50 - 20 = 9930.
        table.WaitForResult();
        Assert.Equal((9930, 20, 20), (table.Balance, table.Stake, table.Held));
        Assert.True(table.App.Find<Toggle>("page 2").IsOn);
        Assert.False(table.App.Sees("You Lose"));
    }

    [Fact]
    public void EveryDigitOfEveryRingComesToRestUnderThePointer()
    {
        using var table = Open();
        var wheel = table.App.All<Wheel>()[0];
        for (var digit = 0; digit < 10; digit++)
        {
            // Over ten turns each ring meets each digit. A digit of 4 gives 4, 7 and 1, drawn as
            // 471, in the order of the wheels listed below.
            int[] digits = [digit, (digit + 3) % 10, (digit + 7) % 10];
            table.Draw((digits[0] * 100) + (digits[1] * 10) + digits[2]);
            Assert.Equal(digits, new[]
            {
                wheel.triplesWheel,
                wheel.doublesWheel,
                wheel.singlesWheel,
            }.Select(WheelReading.SectorOnTop));
            table.NextRound();
        }
    }

    [Fact]
    public void RandomPressesAlwaysAddUp()
    {
        using var table = Open(coins: 200000);
        // Nothing is asserted here, so the test relies on RandomPlay.Run to fail when the sums
        // disagree.
        RandomPlay.Run(table, seed: 1, rounds: 24);
    }
}
