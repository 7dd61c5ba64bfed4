using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>What sets one timer game apart: its names, its bets and how they are written, and its results.</summary>
public abstract class GameRules(string id, string settingPrefix, string counterEvent, string resultEvent)
{
    public string Id => id;

    public string CounterEvent => counterEvent;

    public string ResultEvent => resultEvent;

    /// <summary>In the order in which clients get them.</summary>
    public abstract IReadOnlyList<BetKind> Kinds { get; }

    /// <summary>Everything that can be drawn.</summary>
    public abstract IReadOnlyList<int> Numbers { get; }

    /// <summary>The counter that a round ends on.</summary>
    public virtual int LastCounter => 1;

    internal virtual bool HasJackpots => true;

    /// <summary>Whether the whole table is held to <see cref="TimerGames.MaximumBet"/>.</summary>
    internal virtual bool LimitsTotal => false;

    internal virtual ICrowd? Crowd => null;

    public virtual string Write(int number) => $"{number}";

    public virtual bool Wins(Bet bet, int number) => bet.Numbers.Contains(number);

    internal virtual void AddSettings(JsonObject settings)
    {
        settings[settingPrefix + "_Total_Game_Time"] = RoundTimes.Total;
        settings[settingPrefix + "_Timer_Time"] = RoundTimes.Timer;
        settings[settingPrefix + "_Wait_Time"] = RoundTimes.Wait;
        settings[settingPrefix + "_Stop_Bet"] = RoundTimes.StopBet;
    }

    internal virtual Result Draw(Random random, int? number = null) => new(number ?? Numbers[random.Next(Numbers.Count)]);

    /// <summary>A result as it is broadcast and listed.</summary>
    internal virtual JsonObject Describe(Result result) => new() { ["number"] = result.Number, ["jackpot"] = result.Jackpot };

    internal virtual JsonNode List(IEnumerable<Result> results) => new JsonObject { ["numbers"] = results.ToJsonArray(Describe) };

    /// <summary>The acknowledgement of "updateCurrentUser".</summary>
    internal virtual JsonNode BetsStand() => Replies.Done();

    /// <summary>The bets of a "createBetWithUpdate". What this game's board cannot have sent is a violation.</summary>
    internal List<Bet> ReadTable(Payload body)
    {
        CheckEnvelope(body);
        var bets = body.Objects("bettings", ReadBet);
        var spots = bets.Select(bet => (bet.Kind, string.Join(',', bet.Numbers.Order())));
        Require(spots.Distinct().Count() == bets.Count, "A spot is listed twice", body);
        return bets;
    }

    protected virtual void CheckEnvelope(Payload body) => body.Expect("userid", "game_history", "bettings");

    /// <summary>Checks all of an entry but its kind and amount, and returns the numbers it is on.</summary>
    protected abstract IReadOnlyList<int> ReadNumbers(Payload entry, BetKind kind);

    protected static void Require(bool holds, string complaint, Payload sent)
    {
        if (!holds)
            throw new ViolationException($"{complaint}: {sent}");
    }

    protected static void RequireName(Payload entry, string name) =>
        Require(entry.Text("name") == name, $"\"name\" must be \"{name}\"", entry);

    protected static void RequireNoChips(Payload entry) => Require(entry.Ints("tokens") is [], "\"tokens\" must be empty", entry);

    protected static void RequireChipsAddUp(Payload entry)
    {
        var chips = entry.Ints("tokens");
        var addUp = chips.All(chip => chip > 0) && chips.Sum(chip => (long)chip) == entry.Int("amount");
        Require(addUp, "\"tokens\" must add up to \"amount\"", entry);
    }

    private Bet ReadBet(Payload entry)
    {
        var kind = Kinds.FirstOrDefault(known => known.Id == entry.Text("betting_type"));
        Require(kind != null, "This game has no such kind of bet", entry);
        Require(entry.Int("amount") > 0, "\"amount\" must be above 0", entry);
        return new Bet(kind!, entry.Int("amount"), ReadNumbers(entry, kind!), entry.ToString());
    }
}
