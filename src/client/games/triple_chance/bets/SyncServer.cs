using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

public sealed class SyncServer() : SyncServerBase(wait: 2)
{
    protected override Json EntryOf(SpotTotal total)
    {
        var cell = (NumberBetButton)total.spot;
        return new Json
        {
            [Parameters.betting_type] = cell.betTypeID,
            [Parameters.name] = cell.betButtonType switch
            {
                BetButtonType.Singles => "singles",
                BetButtonType.Doubles => "doubles",
                _ => "triples",
            },
            [Parameters.amount] = total.amount,
            [Parameters.numbers] = Json.Array(cell.id),
            [Parameters.tokens] = Json.Array(),
            [Parameters.localid] = cell.id,
        };
    }
}
