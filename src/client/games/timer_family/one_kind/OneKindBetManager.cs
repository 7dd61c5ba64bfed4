namespace com.corvanta.timerFamily;

/// <summary>The book of a game whose only bet is on one number, so that the first bet kind's cap holds for every spot.</summary>
public sealed class OneKindBetManager : BetManagerBase
{
    /// <summary>Without a bet kind there is no cap to hold a chip against, and none is placed.</summary>
    public static bool HasKind => Setting.gameSetting.betlist.Count > 0;

    public override int CapOf(BetSpot spot) => Math.Max(0, Setting.gameSetting.betlist.FirstOrDefault().maxbetAmount);

    /// <summary>One element of "bettings". The chips that make up the amount are not listed.</summary>
    public static Json EntryOf(SpotTotal total, string kindId, string kindName) => new()
    {
        [Parameters.betting_type] = kindId,
        [Parameters.amount] = total.amount,
        [Parameters.name] = kindName,
        [Parameters.numbers] = Json.Array(total.spot.localID),
        [Parameters.tokens] = Json.Array(),
        [Parameters.localid] = total.spot.localID,
    };
}
