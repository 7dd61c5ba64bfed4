/*
 * Gives the shared bet sender its roulette form: each spot's total becomes one entry with its
 * kind, amount, chips and numbers.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

public sealed class SyncServer() : SyncServerBase(wait: 3)
{
    protected override bool SkipsUnchanged => true;

    protected override Json EntryOf(SpotTotal total)
    {
        // Holds because ChipManager.NewSpot makes each spot on this table a RouletteSpot.
        var spot = (RouletteSpot)total.spot;
        return new Json
        {
            [Parameters.betting_type] = spot.betTypeID,
            [Parameters.amount] = total.amount,
            [Parameters.name] = spot.kind.Name,
            [Parameters.localid] = spot.localID,
            [Parameters.numbers] = Json.Array(spot.number.Select(Pockets.TextOf)),
            [Parameters.tokens] = Json.Array(total.tokens),
        };
    }

    /// <summary>
    /// The reply is only logged here, and no state of this class depends on it.
    /// </summary>
    protected override void Acknowledged(Json ack) => Logger.ShowMessage(ack.ToString());

    // However the scene ends, chips that could still have been taken back do not stay staked.
    protected override void OnDisable() => SendEmptyBetsServer();
}
