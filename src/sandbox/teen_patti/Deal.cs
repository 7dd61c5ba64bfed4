/*
 * Runs one hand as a chain of alarms. The constructor collects the boots and schedules the first
 * turn; PassTurn picks the next player, and StartClock and Tick count the seconds down. A bet, a
 * pack, an answer or a timeout then passes the turn, opens a side show or ends the hand. The turn,
 * the asker and the one pending alarm are shared state, which Stop clears before the next step is
 * set up. Finish pays the winner and, after a pause, hands control back to the table.
 */
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>One hand, from the boots to the result. Whoever asks for a show or a side show loses a tie.</summary>
internal sealed class Deal
{
    private const int TurnSeconds = 10;
    private const double BetweenTurns = 1.2;
    private const double AfterSideShow = 2.2;

    private readonly CardTable table;
    private readonly string id;
    /// <summary>
    /// The one pending step: the pause before a turn, the next second of a countdown, or the
    /// delayed result.
    /// </summary>
    private Alarm? clock;
    /// <summary>
    /// Null in the pause between turns, so bets, packs and answers are refused until the next clock
    /// starts.
    /// </summary>
    private Sitter? onTurn;
    private int secondsLeft;

    /// <summary>While a side show is open: who asked for it. The turn is then with the one who must answer.</summary>
    private Sitter? asker;

    /// <summary>What a blind player bets; a seen player bets double.</summary>
    private decimal stake;

    public Deal(CardTable table)
    {
        (this.table, id, stake) = (table, table.Random.NextId(), table.Boot.Value);
        var boots = new JsonObject();
        foreach (var sitter in table.Sitters)
        {
            Collect(sitter, stake);
            boots[$"{sitter.Seat}"] = stake;
        }

        table.Tell("teenpatti_startcardpass",
            new JsonObject { ["dealer"] = table.DealerSeat, ["chaalValue"] = boots, ["potValue"] = Pot });

        // Time for the boots to reach the pot and for the cards to go round.
        PassTurn(table.DealerSeat, 2.2 + (0.36 * table.Sitters.Count));
    }

    public decimal Pot { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>
    /// The turn count of the player last given a turn, not a count of full circuits. Answering a
    /// side show does not add to it.
    /// </summary>
    public int Round { get; private set; }

    public bool AllowsShow => Round >= table.House.FirstShowRound;

    /// <summary>
    /// With a stake of 10, a blind player pays 10, or 20 to raise, and a seen one 20 or 40. From
    /// the MaxBlind round a blind player pays double too.
    /// </summary>
    public decimal Price(Sitter sitter, bool raises) =>
        StakeAfter(raises) * (sitter.HasSeen || Round >= table.House.MaxBlind ? 2 : 1);

    public Hand See(Sitter sitter)
    {
        // Looking needs no turn, only a place in the hand. If the player is on turn, the turn is
        // told again, because the price may just have doubled.
        if (!sitter.IsPlaying)
            throw new RefusalException("You are not in this hand.");

        sitter.HasSeen = true;
        table.Tell("teenpatti_otherplayercardstatus", sitter.Describe());
        if (sitter == onTurn)
            TellTurn();
        return sitter.Hand!;
    }

    public void Bet(Sitter sitter, decimal amount, bool raises, bool shows)
    {
        // Every check comes before the first change, so a refused bet leaves pot, stake and turn
        // as they were.
        RequireTurn(sitter);

        // Not a fault of the client: its price is out of date for a moment after it has seen its cards.
        if (amount != Price(sitter, raises))
            throw new RefusalException("The stake has changed.");
        if (shows && !AllowsShow)
            throw new RefusalException("It is too early for a show.");

        // The amount must be checked before the stake moves, since Price works from the old stake.
        // The message below follows both changes, so it carries the new total and raise flag.
        Collect(sitter, amount);
        (stake, sitter.HasRaised) = (StakeAfter(raises), raises);
        table.Tell("teenpatti_other_callchaal", sitter.Describe().With("chaalValue", amount).With("potValue", Pot));

        var playing = table.PlayingAfter(sitter.Seat);
        // The bettor is last in this list, so the entry before it is the one asked for a side
        // show. A show between two ends the hand, and so does a full pot, however many are left.
        if (Pot >= table.Boot.PotLimit || (shows && playing.Count == 2))
            Finish(playing, isAskedFor: shows && playing.Count == 2);
        else if (shows)
            AskForSideShow(sitter, playing[^2]);
        else
            PassTurn(sitter.Seat, BetweenTurns);
    }

    public void Pack(Sitter sitter)
    {
        RequireTurn(sitter);
        Fold(sitter, "Packed");
    }

    public void Answer(Sitter sitter, int askingSeat, bool accepts)
    {
        // While a side show is open the turn belongs to the one asked. With none open the asker's
        // seat is null, which equals no seat number, so the answer is refused.
        if (sitter != onTurn || asker?.Seat != askingSeat)
            throw new RefusalException("No such side show is open.");

        var result = SideShowSeats(asker, sitter).With("sideshow", accepts ? 1 : 0);
        var loser = accepts ? (asker.Hand!.Strength > sitter.Hand!.Strength ? sitter : asker) : null;
        if (loser != null)
        {
            // The status is set directly because Drop would take the loser's leaving as a reason
            // to call the side show off.
            loser.Status = "Lose";
            result["packedSeat"] = loser.Seat;
        }

        table.Tell("teenpatti_sideshowresult", result);
        if (loser != null)
            table.Tell("teenpatti_otherplayercardstatus", loser.Describe());
        // Play goes on after the asker, whose bet was already made, and not after the one who
        // answered.
        PassTurn(askingSeat, AfterSideShow);
    }

    /// <summary>Takes a player out of the hand, whoever's turn it is.</summary>
    public void Drop(Sitter sitter, string reason)
    {
        if (IsOver || !sitter.IsPlaying)
            return;

        sitter.Status = reason;
        // Calling off clears the turn and schedules the next one, so the last branch below cannot
        // pass it twice. If one player is left, Finish cancels that scheduled turn.
        if (asker != null && (sitter == asker || sitter == onTurn))
            CallOffSideShow();
        if (table.PlayingAfter(sitter.Seat) is [_] last)
            Finish(last, isAskedFor: false);
        else if (sitter == onTurn)
            PassTurn(sitter.Seat, BetweenTurns);
    }

    public void Stop()
    {
        // This clears the asker too, so callers read its seat before they come here.
        clock?.Cancel();
        (onTurn, asker) = (null, null);
    }

    private static JsonObject SideShowSeats(Sitter asking, Sitter asked) =>
        new() { ["asked_seat"] = asked.Seat, ["askedby_seat"] = asking.Seat };

    private decimal StakeAfter(bool raises) => raises ? Math.Min(stake * 2, table.Boot.ChaalLimit / 2m) : stake;

    private void RequireTurn(Sitter sitter)
    {
        // During a side show the one asked is on turn but may only answer, not bet or pack.
        if (sitter != onTurn || asker != null)
            throw new RefusalException("It is not your turn.");
    }

    private void Collect(Sitter sitter, decimal amount)
    {
        // A computer player has no account, so its bets only raise the pot and its own total.
        if (sitter.Player != null)
            table.Server.Ledger.Post(sitter.Player, -amount, "Teen Patti bet", id);
        sitter.Staked += amount;
        Pot += amount;
        sitter.TellBalance();
    }

    private void Fold(Sitter sitter, string reason)
    {
        // Told before Drop, so that the fold reaches the table ahead of the turn or result it sets
        // off. The status still says "Play" here, hence the two overrides.
        table.Tell("teenpatti_otherplayercardstatus", sitter.Describe().With("watching", true).With("playStatus", reason));
        Drop(sitter, reason);
    }

    private void PassTurn(int fromSeat, double pause)
    {
        Stop();
        clock = table.After(pause, () =>
        {
            // Chosen when the pause ends, not when it starts, so a player who drops out meanwhile
            // is passed over.
            var next = table.PlayingAfter(fromSeat)[0];
            Round = ++next.Turns;
            StartClock(next);
        });
    }

    private void AskForSideShow(Sitter asking, Sitter asked)
    {
        // Stop must come first, as it would wipe the asker set on the next line.
        Stop();
        asker = asking;
        table.Tell("teenpatti_askingsideshow", SideShowSeats(asking, asked));
        StartClock(asked);
    }

    private void CallOffSideShow()
    {
        table.Tell("teenpatti_sideshowpacked", new JsonObject());
        PassTurn(asker!.Seat, BetweenTurns);
    }

    private void StartClock(Sitter sitter)
    {
        (onTurn, secondsLeft) = (sitter, TurnSeconds);
        // A computer player acts with 8 or 7 seconds left. For a person, -1 is never reached,
        // because the countdown ends at 0.
        Tick(actsAt: sitter.Player == null ? TurnSeconds - table.Random.Next(2, 4) : -1);
    }

    private void Tick(int actsAt)
    {
        var sitter = onTurn!;
        if (secondsLeft == actsAt)
        {
            ComputerPlay.Act(table, sitter, asker);
        }
        else if (secondsLeft > 0)
        {
            // Told at each second from 10 down to 1; at 0 one of the branches below decides for
            // the player.
            TellTurn();
            clock = table.After(1, () =>
            {
                secondsLeft--;
                Tick(actsAt);
            });
        }
        else if (asker != null && table.House.AcceptsUnansweredSideShows)
        {
            Answer(sitter, asker.Seat, accepts: true);
        }
        else if (asker != null)
        {
            CallOffSideShow();
        }
        else
        {
            table.Tell("teenpatti_playertimerEnd", new JsonObject { ["seats"] = sitter.Seat });
            Fold(sitter, "Time out");
        }
    }

    private void TellTurn() => table.Tell("teenpatti_playertimer", new JsonObject
    {
        ["seats"] = onTurn!.Seat,
        ["roundCount"] = Round,
        ["counter"] = secondsLeft,
        ["show"] = table.PlayingAfter(0).Count == 2 ? 1 : 0,
        ["chaalValue"] = asker == null ? Price(onTurn, raises: false) : 0,
        ["risingValue"] = asker == null ? Price(onTurn, raises: true) : 0,
    });

    /// <param name="contenders">The first of two equal hands wins.</param>
    private void Finish(List<Sitter> contenders, bool isAskedFor)
    {
        Stop();
        IsOver = true;
        // MaxBy keeps the first of equals, and the bettor stands last, so whoever asked for the
        // show loses a tie.
        var winner = contenders.MaxBy(sitter => sitter.Hand!.Strength)!;
        // The ledger pays at once, but the winner's new balance is told only with the delayed
        // result.
        if (winner.Player != null)
            table.Server.Ledger.Post(winner.Player, Pot, "Teen Patti win", id);

        var hands = new JsonObject();
        foreach (var sitter in contenders)
        {
            // The last one left has shown nothing.
            var shown = contenders.Count > 1 ? sitter.Hand : null;
            hands[$"{sitter.Seat}"] = new JsonObject
            {
                ["cards"] = (shown?.Cards ?? []).ToJsonArray(card => card),
                ["cardsName"] = shown?.Name ?? "",
                ["image"] = sitter.Photo,
            };
        }

        var result = new JsonObject
        {
            ["data"] = hands,
            ["winner"] = new JsonObject { ["seat"] = winner.Seat },
            ["automatic"] = isAskedFor ? 0 : 1,
            ["winamount"] = Pot,
        };

        // After the last bet has landed in the pot.
        clock = table.After(BetweenTurns, () =>
        {
            table.Tell("teenpatti_showresult", result);
            winner.TellBalance();
            table.EndHand();
        });
    }
}
