/*
 * Keeps the programme of games and drives each one by alarms: on sale, sales closed, numbers drawn
 * one by one, prizes paid, and at last dropped from the list. Add announces a game and either
 * schedules CountDown or takes it up at once; TakeUp closes sales and leads to Draw, which
 * reschedules itself until the last prize is won and then hands over to Finish. The first use of
 * Games or Add fills the programme and starts the repeating jobs. The hall also records which
 * connection watches which game, so that Finish can address its notice.
 */
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>The programme of Tambola games and their draws. It opens when first asked about, to start fresh.</summary>
public sealed class TambolaHall(PracticeServer server) : Feature(server)
{
    /// <summary>
    /// Sales close this many seconds before the first number, since CountDown runs then and TakeUp
    /// ends the sale.
    /// </summary>
    public const double CountdownSeconds = 20;
    public const double DrawSeconds = 4;
    public const double ClosingSeconds = 8;

    private const double QuickGameGap = 120;
    private const double Hour = 3600, Day = 24 * Hour;
    /// <summary>
    /// Counts only finished games without a real player among the owners; a game that a player
    /// bought into stays on the list.
    /// </summary>
    private const int FinishedGamesKept = 4;

    /// <summary>
    /// Paired by index with QuickNames, so both arrays must keep the same length and order.
    /// </summary>
    private static readonly int[] SetSizes = [6, 3, 2, 1];
    private static readonly string[] QuickNames = ["Jaldi Housie", "Chai Time", "Masala Ninety", "Solo Sprint"];

    private readonly List<TambolaGame> games = [];

    // The credit notice names no game, so it may only go to those who are watching the one that ended.
    private readonly Dictionary<Connection, TambolaGame> watchers = [];
    /// <summary>
    /// Games that lost a watcher by disconnection before they ended; Finish reads and clears the
    /// entry.
    /// </summary>
    private readonly HashSet<TambolaGame> lostWatchers = [];
    private int serial = 1000;
    private int quickGames;
    private double? openedAt;

    public IReadOnlyList<TambolaGame> Games
    {
        get
        {
            Open();
            return games;
        }
    }

    /// <summary>Puts a game on the programme. One whose start lies in the past is taken up where it would be by now.</summary>
    public TambolaGame Add(TambolaGame game, double startsIn)
    {
        // Open itself calls Add, which is harmless because openedAt is set before the first of
        // those calls.
        Open();
        game.Announce(++serial, Server.Now.AddSeconds(startsIn), Random);
        // Must be worked out before the game joins the list, or it would find its own date there.
        var isNewDate = games.TrueForAll(other => other.Start.Date != game.Start.Date);
        games.Add(game);
        // Games added at the very time of opening are not broadcast as new dates.
        if (isNewDate && Server.Time > openedAt)
            Server.Broadcast("tambolaNewDateAdded", Dates());
        if (startsIn > CountdownSeconds)
            After(startsIn - CountdownSeconds, () => CountDown(game));
        else
            TakeUp(game, startsIn);
        return game;
    }

    internal JsonObject Dates() => Replies.Done().With("list", Games.Select(game => game.Start.Date)
        .Where(date => date >= Server.Now.Date).Distinct().Order().ToJsonArray(date => TambolaRecords.Day(date)));

    internal TambolaGame Find(string id) =>
        Games.FirstOrDefault(game => game.Id == id) ?? throw new RefusalException("This game is no longer available.");

    internal void Watch(Connection connection, TambolaGame game) => watchers[connection] = game;

    protected internal override void Disconnected(Connection connection)
    {
        if (watchers.Remove(connection, out var game) && game.End == null)
            lostWatchers.Add(game);
    }

    private void Open()
    {
        if (openedAt != null)
            return;
        openedAt = Server.Time;
        // A negative start puts a game in the past. Here 1500 / 4 = 375 draws exceed the 90
        // numbers, so it is finished at once; the next one, 120 seconds in, has 30 numbers out
        // unless its last prize fell sooner.
        Add(new TambolaGame("Morning Housie", 3, 120, 10) { JackpotPrice = 500 }, -1500);
        Add(new TambolaGame("Lucky Ninety", 6, 180, 10) { JackpotPrice = 1000 }, -120);
        AddQuickGame(QuickGameGap);
        AddQuickGame(2 * QuickGameGap);
        Add(new TambolaGame("Evening Dhamaka", 6, 900, 50) { JackpotPrice = 25000, SoldUpTo = 50 }, 6 * Hour);
        Add(new TambolaGame("Family Housie", 2, 240, 20) { IsPostponed = true }, Day);
        Add(new TambolaGame("Full House Friends", 3, 60, 30) { SoldUpTo = 20 }, Day + 60);
        Add(new TambolaGame("Single Ticket Special", 1, 100, 25) { StartNote = "Start time to be announced" }, Day + 120);
        Add(new TambolaGame("Weekend Bumper", 6, 600, 100) { IsBumper = true, JackpotPrice = 50000 }, 2 * Day);
        Add(new TambolaGame("Maha Bumper", 3, 1200, 200) { IsBumper = true, JackpotPrice = 100000 }, 5 * Day);
        // The two games above start at 120 and 240 seconds; one added at 120 starts at 360, which
        // keeps the gap even.
        Every(QuickGameGap, () => AddQuickGame(2 * QuickGameGap));
        Every(5,
            () => Server.Broadcast("gameLiveUsers", new JsonObject { ["counter"] = watchers.Count + Random.Next(120, 140) }));
        Every(15, SellToCrowd);
    }

    private void AddQuickGame(double startsIn)
    {
        // Goes round the four kinds in turn. Each set size divides the 120 tickets evenly, giving
        // 20, 40, 60 or 120 sets.
        var kind = quickGames++ % SetSizes.Length;
        Add(new TambolaGame(QuickNames[kind], SetSizes[kind], 120, 10) { JackpotPrice = 500 }, startsIn);
    }

    private void SellToCrowd()
    {
        // Each run sells one set per game until half are sold, so a free one is sure to exist. It
        // takes the highest number, the far end from the sets presold through SoldUpTo.
        foreach (var game in games.Where(game => game.IsOnSale && game.Owners.Count < game.SetCount / 2))
            game.Sell(game.FreeSets.Last(), TambolaBuyer.Stranger(Random));
    }

    private void CountDown(TambolaGame game)
    {
        TakeUp(game, CountdownSeconds);
        Server.Broadcast("tambolaStartedSoon", new JsonObject { ["date"] = TambolaRecords.Day(game.Start.Date) });
    }

    private void TakeUp(TambolaGame game, double startsIn)
    {
        // Has to come first: LastDraw depends on the turns at which prizes are won, and those are
        // decided when sales close.
        game.CloseSales(Random);
        // A start still ahead gives a negative quotient, which is raised to 0; a start 120 seconds
        // ago gives 30.
        game.DrawnCount = (int)Math.Clamp(-startsIn / DrawSeconds, 0, game.LastDraw);
        if (game.DrawnCount == game.LastDraw)
            game.End = game.Start.AddSeconds(game.LastDraw * DrawSeconds);
        else
            After(startsIn > 0 ? startsIn : DrawSeconds, () => Draw(game));
    }

    private void Draw(TambolaGame game)
    {
        // Sent once, just before the first number. A game taken up midway already has numbers out
        // and skips it.
        if (game is { DrawnCount: 0, JackpotNumber: > 0 })
            Server.Broadcast("tambolaJackPotNumber", new JsonArray(Notice(game.JackpotNumber)));
        // Raised before anything is read, so that Drawn ends with the new number and the rewards
        // include prizes won by it.
        game.DrawnCount++;
        var draw = Notice(game.Drawn[^1]).With("numbers", TambolaRecords.Numbers(game.Drawn)).With("rewards", game.Rewards());
        Server.Broadcast("tambolaDrawNumber", new JsonArray(draw));
        if (game.DrawnCount < game.LastDraw)
            After(DrawSeconds, () => Draw(game));
        else
            After(ClosingSeconds, () => Finish(game));

        JsonObject Notice(int number) => new() { ["gameid"] = game.Id, ["dwrNumber"] = number };
    }

    private void Finish(TambolaGame game)
    {
        // Set before the clean-up below, so this game counts among the finished, and a later
        // disconnection no longer marks it as having lost a watcher.
        game.End = Server.Now;
        var credits = game.Credits();
        foreach (var (player, coins) in credits)
            Server.Ledger.Post(player, coins, "Tambola prize", game.Id);

        // A watcher who has reconnected is on a connection that has asked for nothing yet.
        var unknownWatches = lostWatchers.Remove(game) ? game : null;
        var notice = credits.ToJsonArray(credit => new JsonObject { ["id"] = credit.Key.Id, ["coins"] = credit.Value });
        foreach (var connection in Server.Connections.Where(open => (watchers.GetValueOrDefault(open) ?? unknownWatches) == game))
            connection.Push("tambolaWalletCrNotification", notice);

        var finished = games.Where(old => old.End != null && old.Owners.Values.All(owner => owner.Player == null));
        // ToList completes the lazy query before the loop removes games from the list it reads.
        foreach (var old in finished.OrderByDescending(old => old.End).Skip(FinishedGamesKept).ToList())
            games.Remove(old);
    }
}
