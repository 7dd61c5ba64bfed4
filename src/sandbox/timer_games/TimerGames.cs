using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>The timer games, what their launchers read, and which of them each player last launched.</summary>
public sealed class TimerGames : Feature
{
    // Jhandi Munda takes no bets, so it has no rounds of its own: it shows this kind and follows Pelori's counter.
    private readonly BetKind diceSymbol = new("61bd9f406d50dd2dc69121c7", "symbol", payout: 2, cap: 0);
    private readonly Dictionary<Player, TimerGame?> launched = [];

    public TimerGames(PracticeServer server) : base(server)
    {
        GameRules[] rules =
        [
            new TripleChanceRules(), new RouletteRules(), new DragonVsTigerRules(),
            new LuckyCardRules(), new Spin2WinRules(), new PeloriRules(),
        ];
        All = [.. rules.Select(game => new TimerGame(server, game))];
        Post("api/bettingtypes", BettingTypes);
        Get("api/tokens", _ => Replies.Done().With("token", ChipValues.ToJsonArray(Chip)));
    }

    public IReadOnlyList<TimerGame> All { get; }

    public List<int> ChipValues { get; set; } = [1, 5, 10, 20, 50, 100, 500];

    /// <summary>The most that may be staked in one round, in the games whose boards hold a player to it.</summary>
    public int MaximumBet { get; set; } = 50000;

    /// <summary>The game with one of the <see cref="GameIds"/>.</summary>
    public TimerGame this[string gameId] => All.First(game => game.Rules.Id == gameId);

    /// <summary>Results, histories, repeats and stakes are asked for without a game id: they are this game's.</summary>
    public TimerGame? LaunchedBy(Player player) => launched.GetValueOrDefault(player);

    public void Launch(Player player, string gameId) => launched[player] = All.FirstOrDefault(game => game.Rules.Id == gameId);

    internal TimerGame PlayedBy(Player player) => LaunchedBy(player) ?? throw new RefusalException("Open a game first.", 400);

    protected internal override void AddSettings(JsonObject settings)
    {
        settings["maximum_betting_amount"] = MaximumBet;
        foreach (var game in All)
            game.Rules.AddSettings(settings);
        settings["JH_TOTAL_GAME_TIME"] = RoundTimes.Total;
        settings["JH_TIMER_TIME"] = RoundTimes.Timer;
        settings["JH_WAIT_TIME"] = RoundTimes.Wait;
    }

    private static JsonObject Chip(int value) => new() { ["coins"] = value };

    private RestReply BettingTypes(RestCall call)
    {
        var gameId = call.Body("game").Text("game");
        var kinds = gameId == GameIds.JhandiMunda
            ? [diceSymbol]
            : All.FirstOrDefault(game => game.Rules.Id == gameId)?.Kinds
                ?? throw new ViolationException($"\"{gameId}\" is not a timer game.");
        Launch(call.Player, gameId);
        return Replies.Done()
            .With("bettingTypes", kinds.ToJsonArray(kind => kind.ToJson()))
            .With("maximum_betting_amount", MaximumBet);
    }
}
