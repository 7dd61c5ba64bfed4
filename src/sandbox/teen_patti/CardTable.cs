/*
 * Runs one card table as a cycle of alarms: Announce clears the last hand, fills seats with
 * computer players and starts a countdown, StartHand deals, and EndHand waits for the result to be
 * seen before Announce comes round again. Join and Remove may happen at any point in between. The
 * deal field tells the phases apart: null while gathering or counting down, running during play,
 * and over but still present while the result shows. When the last person leaves, Remove stops
 * everything and the next Join starts afresh.
 */
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>Who sits where, and one hand after another for as long as a person is among them.</summary>
public sealed class CardTable
{
    private const int Avatars = 12;
    private const double GatherTime = 1.5;
    private const double CountdownTime = 3;
    private const double ResultTime = 8;

    /// <summary>
    /// Kept in seat order by Seat, which the dealing, the choice of dealer and PlayingAfter rely
    /// on.
    /// </summary>
    private readonly List<Sitter> sitters = [];
    /// <summary>
    /// The one pending alarm of the cycle, for gathering, countdown or result; null while a hand is
    /// played or the table waits for more sitters.
    /// </summary>
    private Alarm? nextStep;
    private Deal? deal;
    private decimal tips;

    internal CardTable(PracticeServer server, TeenPattiTables house, Boot boot, Random random) =>
        (Server, House, Boot, Random) = (server, house, boot, random);

    public Boot Boot { get; set; }

    /// <summary>Hands to be dealt next, by seat, in place of shuffled ones.</summary>
    public Dictionary<int, Hand> NextHands { get; } = [];

    /// <summary>0 before the first hand.</summary>
    public int DealerSeat { get; private set; }

    /// <summary>
    /// Not reset when the table empties, unlike the dealer and the tips.
    /// </summary>
    public int HandsPlayed { get; private set; }

    public decimal Pot => deal?.Pot ?? 0;

    internal PracticeServer Server { get; }

    internal TeenPattiTables House { get; }

    internal Random Random { get; }

    /// <summary>In the order of their seats.</summary>
    internal IReadOnlyList<Sitter> Sitters => sitters;

    internal Deal RunningDeal => deal is { IsOver: false } ? deal : throw new RefusalException("No hand is being played.");

    public bool IsSeated(Player player) => sitters.Exists(sitter => sitter.Player == player);

    /// <summary>
    /// An empty table reports the number of computer players that would join.
    /// </summary>
    internal JsonObject Describe() => new()
    {
        ["id"] = Boot.Id,
        ["minimum_entry"] = Boot.MinimumEntry,
        ["bootValue"] = Boot.Value,
        ["potLimit"] = Boot.PotLimit,
        ["maxPlayer"] = Boot.Seats,
        ["chaalLimit"] = Boot.ChaalLimit,
        ["activeUsers"] = sitters.Count > 0 ? sitters.Count : House.ComputerPlayers,
    };

    internal JsonObject Join(Player player, Connection connection)
    {
        // At a full table the computer player in the highest seat makes way; five people leave no
        // room.
        if (sitters.Count == Boot.Seats)
            Remove(sitters.FindLast(sitter => sitter.Player == null) ?? throw new RefusalException("The table is full."));
        // Sent before the newcomer is seated, so the list holds only the others.
        if (sitters.Count > 0)
            connection.Push("teenpatti_alreadyconnected_users", sitters.ToJsonArray(sitter => sitter.Describe()));

        // A deal that is over still counts here, so someone who joins while the result shows waits
        // for the next Announce.
        var status = deal == null ? Sitter.Playing : "Waiting";
        var joined = Seat(new Sitter(FreeSeat(), player.Image, player, connection) { Status = status });
        // A second arrival doesn't restart the gathering time, and one who comes during the
        // countdown doesn't disturb it.
        if (deal == null)
            nextStep ??= After(GatherTime, Announce);

        return Replies.Done()
            .With("potValue", deal is { IsOver: false } ? Pot : 0).With("seat", joined.Seat).With("dealer", DealerSeat)
            .With("coins", player.Coins).With("photo", joined.Photo).With("playerData", joined.Describe())
            .With("cardStatus", false).With("playStatus", joined.Status);
    }

    internal void Remove(Sitter sitter)
    {
        // Taken off the list first, so that the messages below go only to those who remain.
        sitters.Remove(sitter);
        sitter.TellBalance();
        Tell("teenpatti_otherplayer_disconnect", new JsonObject { ["seat"] = sitter.Seat });
        deal?.Drop(sitter, "Left");
        if (sitters.Exists(other => other.Player != null))
            return;

        // Computer players do not play on by themselves.
        deal?.Stop();
        // Without this, a pending Announce or StartHand would still fire on the emptied table.
        nextStep?.Cancel();
        (deal, nextStep, DealerSeat, tips) = (null, null, 0, 0);
        sitters.Clear();
    }

    internal void Tip(Sitter sitter, int amount)
    {
        // Posted first, so a payment that throws leaves the tally and the other players untouched.
        // The sitter must be a person.
        Server.Ledger.Post(sitter.Player!, -amount, "Teen Patti tip");
        tips += amount;
        Tell("teenpatti_otherdealertip",
            new JsonObject { ["totaltip"] = $"{tips}", ["seat"] = sitter.Seat, ["amount"] = amount });
    }

    internal void Tell(string eventName, JsonNode payload) =>
        sitters.ForEach(sitter => sitter.Connection?.Push(eventName, payload));

    internal Alarm After(double seconds, Action action) => Server.Schedule.Add(seconds, action, repeats: false);

    /// <summary>Those still in the hand, going round the table from the seat after this one.</summary>
    internal List<Sitter> PlayingAfter(int seat) =>
        [.. sitters.Where(sitter => sitter.IsPlaying).OrderBy(sitter => sitter.Seat <= seat)];

    internal void EndHand()
    {
        HandsPlayed++;
        nextStep = After(ResultTime, Announce);
    }

    /// <summary>
    /// The lowest free number. It throws at a full table, so callers must make sure of a seat
    /// first.
    /// </summary>
    private int FreeSeat() => Enumerable.Range(1, Boot.Seats).First(seat => sitters.TrueForAll(sitter => sitter.Seat != seat));

    private Sitter Seat(Sitter sitter)
    {
        Tell("teenpatti_otherplayer_connect", sitter.Describe());
        // The number of lower seats is the place to insert: with 1, 2 and 4 taken, seat 3 goes in
        // at index 2. The others were told just before, so the newcomer gets no notice of himself.
        sitters.Insert(sitters.Count(other => other.Seat < sitter.Seat), sitter);
        return sitter;
    }

    private void Announce()
    {
        (deal, nextStep) = (null, null);
        sitters.ForEach(sitter => sitter.ClearHand());
        DismissThoseAwayOrShort();
        // The test for 0 keeps computer players from filling a table whose last person was just
        // dismissed.
        while (sitters.Count is > 0 and < Boot.Seats && sitters.Count(sitter => sitter.Player == null) < House.ComputerPlayers)
        {
            // With twelve pictures and at most four sitters here, at least eight are left to
            // choose from.
            var unused = Enumerable.Range(0, Avatars).Except(sitters.Select(sitter => sitter.Photo)).ToList();
            Seat(new Sitter(FreeSeat(), unused[Random.Next(unused.Count)]));
        }

        // With too few sitters no alarm is set, and since nextStep is then null, the next Join
        // starts the gathering again.
        if (sitters.Count >= Math.Max(2, House.PlayersToDeal))
        {
            Tell("teenpatti_gamestarttimer", new JsonObject { ["counter"] = CountdownTime });
            nextStep = After(CountdownTime, StartHand);
        }

        TellSeating();
    }

    private void StartHand()
    {
        nextStep = null;
        // Checked again because people may have gone away during the countdown; if too few remain,
        // Announce refills the seats and counts down anew.
        DismissThoseAwayOrShort();
        if (sitters.Count < Math.Max(2, House.PlayersToDeal))
        {
            Announce();
            return;
        }

        TellSeating();
        // The first dealer is the highest seat, after that the next one round: with seats 1, 3 and
        // 5, dealer 3 is followed by 5 and then by 1.
        DealerSeat = DealerSeat == 0 ? sitters[^1].Seat : PlayingAfter(DealerSeat)[0].Seat;
        // Cards of prepared hands leave the deck, so none can be dealt twice.
        var deck = Hand.Deck.Except(NextHands.Values.SelectMany(hand => hand.Cards)).ToArray();
        Random.Shuffle(deck);
        foreach (var (sitter, cards) in sitters.Zip(deck.Chunk(3)))
            sitter.Hand = NextHands.GetValueOrDefault(sitter.Seat) ?? new Hand(string.Join(' ', cards));
        NextHands.Clear();
        deal = new Deal(this);
    }

    private void TellSeating() => Tell("teenpatti_player_status", sitters.ToJsonArray(sitter => sitter.Describe()));

    /// <summary>Nobody is dealt in who is not there to play, or cannot pay the boot.</summary>
    private void DismissThoseAwayOrShort()
    {
        // FindAll returns a new list, so Remove can change sitters during the loop.
        foreach (var sitter in sitters.FindAll(sitter => sitter.IsAway && !House.HoldsSeatsOfThoseAway))
        {
            House.GiveUp(sitter);
            Remove(sitter);
        }

        // For a computer player the coins are null and the comparison is false, so it is never
        // dismissed for lack of money.
        foreach (var sitter in sitters.FindAll(sitter => sitter.Player?.Coins < Boot.Value))
        {
            Tell("teenpatti_logout_from_running_game", new JsonObject { ["seat"] = sitter.Seat });
            Remove(sitter);
        }
    }
}
