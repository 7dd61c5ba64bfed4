/*
 * Exercises the practice server in memory, through direct Handle calls or a BareClient, with no
 * transport. The tests look at three outcomes: the reply, the state a feature or the ledger holds
 * afterwards, and the list of violations, which records requests that a proper client would not
 * send. Time moves only when a test calls Tick, so dates and rounds are repeatable. xUnit builds
 * the class anew for each case, so every case starts with a fresh server and no violations.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Sandbox;

public class PracticeServerTests
{
    private readonly PracticeServer server = new();

    /// <summary>
    /// Beside the one good body, the cases cover a missing, renamed, extra, reordered or repeated
    /// key, a wrong type, a non-object, broken JSON and no body. Each must give 400, one violation
    /// and no report.
    /// </summary>
    [Theory]
    [InlineData("""{"user":null,"err":"boom"}""", true)]
    [InlineData("""{"user":null}""", false)]
    [InlineData("""{"user":null,"error":"boom"}""", false)]
    [InlineData("""{"user":null,"err":"boom","more":1}""", false)]
    [InlineData("""{"err":"boom","user":null}""", false)]
    [InlineData("""{"user":null,"err":"boom","err":"again"}""", false)]
    [InlineData("""{"user":7,"err":"boom"}""", false)]
    [InlineData("[]", false)]
    [InlineData("{", false)]
    [InlineData(null, false)]
    public void A_body_is_taken_only_in_its_exact_shape(string? body, bool taken)
    {
        var reply = server.Handle(new RestRequest("POST", "api/errorlog") { Json = body });

        Assert.Equal(taken ? 200 : 400, reply.Status);
        Assert.Equal(taken ? 1 : 0, server.Feature<ErrorLog>().Reports.Count);
        Assert.Equal(taken ? 0 : 1, server.Violations.Count);
    }

    [Fact]
    public void A_stale_token_is_a_plain_403_but_a_missing_or_false_one_is_a_violation()
    {
        var client = new BareClient(server, coins: 250);
        // The user record is taken by position, as the third property of the reply, so this also
        // depends on the order of the reply's properties.
        var record = client.Get("api/users/getuser").AsObject().GetAt(2).Value!;
        Assert.Equal((250, client.Player.Token), ((int)record["coins"]!, (string)record["token"]!));

        client.Get("auth/logout");
        Assert.Equal(403, StatusWith(client.Player.Token));
        // A token issued by another server is unknown here, yet it counts as stale, just like one
        // that was logged out: 403 and no violation.
        Assert.Equal(403, StatusWith(new PracticeServer(seed: 2).CreatePlayer().Token));
        Assert.Empty(server.Violations);

        // The player's id is not a token at all, so like a missing token it gives 403 and adds a
        // violation.
        Assert.Equal((403, 403), (StatusWith(null), StatusWith(client.Player.Id)));
        Assert.Equal(2, server.Violations.Count);

        int StatusWith(string? token) => server.Handle(new RestRequest("GET", "api/games") { Token = token }).Status;
    }

    [Fact]
    public void Unknown_paths_methods_events_and_players_are_violations()
    {
        var client = new BareClient(server);

        // One violation each: a path that does not exist, a known path with the wrong method, an
        // unknown event, and a user name where the event wants a player's id.
        client.Get("api/game");
        client.Post("api/games", "{}");
        client.Emit("usercoins", "{}");
        client.Emit("usercoinson", $$"""{"userid":"{{client.Player.UserName}}"}""");

        Assert.Equal(4, server.Violations.Count);
    }

    [Fact]
    public void Overrides_replace_and_remove_settings()
    {
        // A text replaces the setting's value, while null takes its key out of the reply
        // altogether.
        var overrides = server.Feature<AppSettings>().Overrides;
        (overrides["JH_WAIT_TIME"], overrides["JH_TIMER_TIME"]) = ("soon", null);

        var settings = new BareClient(server).Get("api/settings/settingwithenv").AsObject();

        Assert.Equal("soon", (string?)settings["JH_WAIT_TIME"]);
        Assert.False(settings.ContainsKey("JH_TIMER_TIME"));
    }

    [Fact]
    public void The_ledger_adds_up_folds_a_growing_stake_and_refuses_an_overdraft()
    {
        var player = server.CreatePlayer(coins: 100);
        server.Tick(30);

        // Round 1 folds into one entry of -30 that leaves 70. Round 2 goes down 5 and up 5, nets
        // to zero and leaves no entry. With 70 left, a stake of 71 is refused and changes nothing.
        server.Ledger.Post(player, -10, "bet", "round 1");
        server.Ledger.Post(player, -20, "bet", "round 1");
        server.Ledger.Post(player, -5, "bet", "round 2");
        server.Ledger.Post(player, 5, "bet", "round 2");
        Assert.Throws<RefusalException>(() => server.Ledger.Post(player, -71, "bet"));

        Assert.Equal(70, player.Coins);
        Assert.Equal([(100m, 100m), (-30m, 70m)], server.Ledger.Of(player).Select(entry => (entry.Amount, entry.Balance)));
        Assert.Equal(PracticeServer.DefaultStart.AddSeconds(30), server.Ledger.Of(player)[1].Date);
    }

    [Fact]
    public void A_long_session_keeps_its_latest_ledger_entries_with_their_numbers_and_what_came_before_as_one()
    {
        var player = server.CreatePlayer(coins: 100);
        for (var round = 1; round <= 3000; round++)
            server.Ledger.Post(player, round % 2 == 0 ? 2 : -1, "bet", $"round {round}");

        var book = server.Ledger.Of(player);
        Assert.InRange(book.Count, 100, 1000);
        Assert.Equal(player.Coins, book.Sum(entry => entry.Amount));
        Assert.Equal(3000, book[^1].Number);
        // The first entry stands for all that was folded away, so it is skipped. With 500 entries
        // in the book, the other 499 must be numbered 2502 to 3000 without a gap.
        Assert.Equal(Enumerable.Range(3001 - (book.Count - 1), book.Count - 1), book.Skip(1).Select(entry => entry.Number));
        // The balance before the oldest kept entry must equal the folded entry's balance, or the
        // running balance would jump there.
        Assert.Equal(book[1].Balance - book[1].Amount, book[0].Balance);
    }

    [Fact]
    public void The_same_seed_plays_the_same_rounds_however_time_is_cut()
    {
        Assert.Equal(Play(seed: 5, steps: 1), Play(seed: 5, steps: 12000));
        Assert.NotEqual(Play(seed: 5, steps: 1), Play(seed: 6, steps: 1));

        static List<Push> Play(int seed, int steps)
        {
            var server = new PracticeServer(seed: seed);
            var client = new BareClient(server);
            for (var step = 0; step < steps; step++)
                server.Tick(server.Time + 200.0 / steps);
            return client.TakePushes();
        }
    }
}
