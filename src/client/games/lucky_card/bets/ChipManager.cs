/*
 * Applies this game's betting rules to chips placed and taken back, and restores the bets that the
 * server still holds. When the socket connects, CheckCurrentBet asks for them, and Restore puts
 * the answer into the book and then redraws the stacks from the book's totals.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

public sealed class ChipManager : ChipManagerBase
{
    private const int SmallestOpeningOnGroup = 10;

    public required StaticData staticData { get; init; }

    public override void RightClick(IReadOnlyList<BetSpot> spots)
    {
        if (IsOpen && IsSwitchedOn(spots[0]))
            base.RightClick(spots);
    }

    /// <summary>Asks for the player's bets. They are shown only if betting is closed when the answer comes.</summary>
    public async Task CheckCurrentBet()
    {
        if (Request.CheckOffline())
            return;
        await Until(MySocket.socketConnected);
        if (canClick)
            await MySocket.MyEmitWithin(this, SocketEvents.repeatbet, Wire.UserOnly, Restore);
    }

    protected override bool Allows(IReadOnlyList<BetSpot> spots, int value)
    {
        var spot = spots[0];
        var opensGroup = spot.betTypeID != CardGame.SingleId && book.BetExist(spot) == null;
        // The tests run left to right and stop at the first refusal. A chip of 5 on an empty suit
        // fails the last one, while 5 on a suit that already has a bet passes it.
        return IsSwitchedOn(spot) && FitsCaps([new Bet(spot, value)]) && MayBegin() && Affords(value)
            && Require(!opensGroup || value >= SmallestOpeningOnGroup, "bet amount greater than 10");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(MySocket.SocketConnectedAction, WhenSocketConnected);
    }

    private static bool IsSwitchedOn(BetSpot spot) => Setting.gameSetting.CheckBetIsActive(spot.betTypeID);

    private void WhenSocketConnected() => CheckCurrentBet().Forget();

    private void Restore(Json ack)
    {
        if (IsDestroyed || book.canBet || ack[Parameters.status].AsIntOrNull != Status.statusSuccess)
            return;
        var booked = ack[Parameters.bettings].SelectMany(staticData.ReadChips).ToList();
        // Summed as long, since the amounts together could pass int.MaxValue. Such a total, or
        // zero, leaves the book and the chips untouched.
        if (booked.Sum(bet => (long)bet.amount) is 0 or > int.MaxValue)
            return;
        book.Replace(booked);
        RemoveChips();
        book.Totals().ForEach(total => ShowStack(total.spot, total.amount));
    }
}
