/*
 * Errands through one tambola game: its lobby, the purchase of a ticket and the draw. Announce
 * sets up the game, with one set already booked for the player, and the others find it again by
 * Name or by its id. Watch does not sit through the draw but moves the server's clock ahead,
 * letting the app run between the jumps.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Whole;

internal static class TambolaErrands
{
    /// <summary>
    /// The auditor looks up the game by this name too, to learn which numbers have been drawn.
    /// </summary>
    public const string Name = "Short Housie";

    public static IEnumerable<Errand> All =>
    [
        new("tambola lobby", Browse) { Arrive = walker => Announce(walker, 23) },
        new("tambola tickets", Buy) { Arrive = walker => OpenHall(walker, 100) },
        new("tambola draw", Watch) { Arrive = walker => OpenHall(walker, 100) },
    ];

    private static void Announce(Walker walker, double startsIn)
    {
        walker.EnterLobby();
        var game = walker.App.Hall.Add(new TambolaGame(Name, 1, 30, 10) { JackpotPrice = 500 }, startsIn);
        var set = game.FreeSets.First();
        walker.App.Book(game, set);
        // Puts the numbers of the player's first ticket at the head of the draw, so that it fills
        // up early.
        game.DrawFirst(game.TicketsOf(set)[0].Numbers);
    }

    private static void OpenHall(Walker walker, double startsIn)
    {
        Announce(walker, startsIn);
        walker.Opens("Tambola", SceneIndex.TambolaLobby);
    }

    /// <summary>
    /// Gives null while the list lacks the game; the press then waits, and is noted as missed if
    /// the card never comes.
    /// </summary>
    private static GameListItem? Card(TestApp app) =>
        app.All<GameListItem>().Find(card => card.gameScheme.gamehistory == app.Game(Name).Id);

    private static void Browse(Walker walker)
    {
        if (!walker.Opens("Tambola", SceneIndex.TambolaLobby))
            return;
        // Added while the lobby is open, so the client has to take in a new game as it arrives.
        walker.App.Hall.Add(new TambolaGame("Next Week", 2, 20, 10), TimeSpan.FromDays(9).TotalSeconds);
        walker.Wait(3);
        Runtime.Paint();
        walker.Press(() => Card(walker.App)?.myTicketButton);
        Runtime.Paint();
        walker.Press("close");
        walker.Press("Bumper");
    }

    private static void Buy(Walker walker)
    {
        if (!walker.Press(() => Card(walker.App)?.joinButton) || !walker.Reaches(SceneIndex.TambolaTicketBuy))
            return;
        // One set is already booked, so the server is asked for one that is still free; its text
        // is the control's name.
        walker.Press($"{walker.App.Game(Name).FreeSets.First()}", "BUY", "Confirm");
    }

    private static void Watch(Walker walker)
    {
        var (app, game) = (walker.App, walker.App.Game(Name));
        SkipTo(app, game.Start.AddSeconds(-5));
        walker.Wait(0.3);
        if (!walker.Press(() => Card(app)?.joinButton) || !walker.Reaches(SceneIndex.TambolaGameScene))
            return;
        walker.Press(() => app.All<SetNumber>().FirstOrDefault()?.toggle);
        walker.Wait(6);
        SkipTo(app, game.Start.AddSeconds(15 * TambolaHall.DrawSeconds));
        walker.Wait(3);
        Runtime.Paint();
        // The draws skipped while the socket is down pass the client by, so it has to catch up
        // when the line returns, shortly before the last draw.
        app.Network.DropSocket();
        SkipTo(app, game.Start.AddSeconds((game.LastDraw - 2) * TambolaHall.DrawSeconds));
        app.Network.RestoreSocket();
        walker.Until(() => game.End != null, "the end of the draw", 20);
    }

    /// <summary>
    /// Tick takes a time on the server's own scale, so the seconds still to go are added to the
    /// present one. A date already past adds 0 and does not turn the clock back.
    /// </summary>
    private static void SkipTo(TestApp app, DateTimeOffset date) =>
        app.Server.Tick(app.Server.Time + Math.Max(0, (date - app.Server.Now).TotalSeconds));
}
