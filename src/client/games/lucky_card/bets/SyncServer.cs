/*
 * Turns each spot's total into the entry that this game sends, and withdraws by sending the empty
 * table with the user's id beside it.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

public sealed class SyncServer() : RedrawingSyncServer(wait: 3)
{
    protected override bool SkipsUnchanged => true;

    /// <summary>
    /// Each spot must be a Card, or the cast throws. The localID goes out twice, once as text under
    /// name.
    /// </summary>
    protected override Json EntryOf(SpotTotal total) => new()
    {
        [Parameters.betting_type] = total.spot.betTypeID,
        [Parameters.amount] = total.amount,
        [Parameters.name] = $"{total.spot.localID}",
        [Parameters.numbers] = Json.Array(((Card)total.spot).cardData),
        [Parameters.tokens] = Json.Array(total.tokens),
        [Parameters.localid] = total.spot.localID,
    };

    // The empty table of leaving and repeating names no round in this game.
    protected override Task<bool> Withdraw(Json empty) =>
        Send(empty, new Json { [Parameters.userid] = User.id, [Parameters.bettings] = empty });
}
