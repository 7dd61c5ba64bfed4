using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Tambola;

public class BuyTests
{
    private const string Booking = "tambolaTicketBooking";
    private const string ChooserQuery = "tambolaGetAllTickets";
    private const string PageQuery = "tambolaGetAllTicketsPerSet";
    private const string Failure = """{"status":0,"message":"Try later"}""";

    [Theory]
    [InlineData(6, 600, "51-100", new[] { 100 }, 99)]
    [InlineData(3, 180, "51-60", new[] { 59, 60 }, 29)]
    [InlineData(2, 128, "51-64", new[] { 64 }, 21)]
    [InlineData(1, 100, "51-100", new[] { 97, 98, 99, 100 }, 16)]
    public void ThePagingHoldsForEachSetSize(int size, int tickets, string range, int[] lastSets, int lastPage)
    {
        using var app = TestApp.InLobby();
        var game = Enter(app, size, tickets, soldUpTo: 52);
        Assert.True(app.Sees(range));
        Assert.False(app.CanPress("next sets"));
        Assert.Equal(Enumerable.Range(51, game.SetCount - 50).Select(set => (set, game.Owners.ContainsKey(set))),
            app.All<TicketNumber>().Select(cell => (cell.ID, cell.status)));

        Choose(app, lastSets[^1]);
        Assert.Equal(lastPage, (int)app.Network.EmitsOf(PageQuery)[^1].Json["page"]!);
        Assert.Equal(lastSets.Select(set => $"{set}"), app.All<BookTicketSet>().Select(view => view.setId));
        Assert.Equal(lastSets.SelectMany(game.TicketsOf)
            .Select(ticket => ticket.Cells.Select(cell => cell == 0 ? "" : $"{cell}")),
            app.All<SimpleTicket>().Select(ticket => ticket.ticketNumbersText.Select(label => label.Text)));
        Assert.False(app.CanPress("next page"));

        // The page that did not come is asked for again rather than skipped.
        app.Network.ReplaceAck(PageQuery, null, once: true);
        app.Press("previous page");
        app.Press("previous page");
        app.Reach("next page");
        Assert.Equal($"{((lastPage - 1) * 6) + 1}", app.All<SimpleTicket>()[0].ticketNameText.Text);
        app.Snap("tambola", $"buy_sets_of_{size}");
    }

    [Theory]
    [InlineData(Failure)]
    [InlineData("""{"allTickets":[]}""")]
    [InlineData(null)]
    public void ABadReplyEndsTheChoosersSkipping(string? reply)
    {
        using var app = TestApp.InLobby();
        app.ExpectsErrors = true;
        app.Network.ReplaceAck(ChooserQuery, reply);
        app.Network.ReplaceAck(ChooserQuery, """{"allTickets":[{"ticketid":1,"booked":true}]}""", once: true);
        Enter(app, 1, 500);
        Assert.Equal(2, app.Network.EmitsOf(ChooserQuery).Count);
        Assert.True(app.CanPress("close"));
    }

    [Fact]
    public void AFirstPageThatDidNotComeIsNotSkipped()
    {
        using var app = TestApp.InLobby();
        app.Network.ReplaceAck(PageQuery, null, once: true);
        app.Network.ReplaceAck(ChooserQuery, null, once: true);
        Enter(app, 6, 90);
        Assert.Empty(app.All<BookTicketSet>());
        app.Press("next sets");
        app.WaitForText("1-15");
        app.Press("close");
        app.Press("next page");
        app.WaitForText("Set ID: 1");
    }

    [Fact]
    public void QuickBookBuysFromTheChooserAndIgnoresSoldSets()
    {
        using var app = TestApp.InLobby();
        var game = Enter(app, 3, 90, soldUpTo: 2);
        app.Press("quick book");
        Choose(app, 2);
        Assert.False(app.CanPress("Confirm"));
        Choose(app, 12);
        app.Press("Confirm");
        app.Run(0.4);
        Assert.Equal($$"""{"userid":"{{User.id}}","gameid":"{{game.Id}}","boxes":[34,35,36]}""",
            app.Network.EmitsOf(Booking).Single().Argument);
        Assert.True(app.All<TicketNumber>()[11].status);
    }

    [Fact]
    public void AnAwaitedBookingIsNotSentAgainAndMarksItsOwnSet()
    {
        using var app = TestApp.InLobby();
        var game = Enter(app, 6, 90);
        Choose(app, 1);
        var hold = app.Network.HoldAck(Booking);
        Buy(app);
        Buy(app);
        app.Press("next page");
        app.WaitForText("Set ID: 2");
        hold.Release();
        app.WaitForText("Ticket buy successfully");
        Assert.Single(app.Network.EmitsOf(Booking));
        Buy(app);
        Assert.Equal([1, 2], game.SetsOf(app.Player));
        Assert.True(app.Sees("₹ 9880"));
    }

    [Theory]
    [InlineData("""{"status":1,"user":{"coins":350}}""", "SOLD", 350)]
    [InlineData("""{"user":{}}""", "SOLD", 10000)]
    [InlineData(Failure, "BUY", 10000)]
    [InlineData(null, "BUY", 10000)]
    public void TheReplyDecidesTheButtonAndTheBalance(string? reply, string caption, int coins)
    {
        using var app = TestApp.InLobby();
        app.ExpectsErrors = true;
        Enter(app, 6, 90);
        Choose(app, 1);
        app.Network.ReplaceAck(Booking, reply, once: true);
        Buy(app);
        Assert.True(app.Sees(caption) && app.Sees($"₹ {coins}"));
        Assert.Equal(reply == Failure, app.Sees("Try later"));
        if (caption == "SOLD")
            return;
        Buy(app);
        Assert.True(app.Sees("SOLD"));
    }

    [Fact]
    public void APlayerShortOfOneTicketsPriceAddsCashAndComesBackToBuy()
    {
        using var app = TestApp.InLobby(19);
        var game = Enter(app, 1, 90);
        Choose(app, 1);
        Buy(app);
        app.Press("BUY");
        app.Press("Add Cash");
        app.WaitForScene(SceneIndex.PaymentScene);
        Assert.Single(app.Network.EmitsOf(Booking));
        app.LeaveByBackKey(SceneIndex.TambolaLobby);

        // The money arrives only after the player has come back from the browser, so the payment scene never sees it.
        app.Tap(app.Card(game).joinButton);
        app.Press("Add Cash");
        app.WaitForScene(SceneIndex.PaymentScene);
        app.Server.Ledger.Post(app.Player, 100, "Deposit", "late");
        app.BackToTambola();
        Assert.True(app.Sees("₹ 109"));
        app.Join(game);
        app.LeaveByBackKey(SceneIndex.TambolaLobby);
        app.LeaveByBackKey(SceneIndex.LobbyScene);
    }

    private static TambolaGame Enter(TestApp app, int size, int tickets, int soldUpTo = 0)
    {
        var game = app.Hall.Add(new TambolaGame("Test Housie", size, tickets, 10) { CrowdShare = 0, SoldUpTo = soldUpTo }, 100);
        app.OpenTambola();
        app.Join(game);
        return game;
    }

    private static void Choose(TestApp app, int set) => app.Tap(app.All<TicketNumber>().First(cell => cell.ID == set).button);

    private static void Buy(TestApp app)
    {
        app.Press("BUY");
        app.Press("Confirm");
        app.Run(0.4);
    }
}
