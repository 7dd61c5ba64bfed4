/*
 * Launches the game from the lobby and keeps the bet limits that come with it.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

/// <summary>The game's tile in the lobby.</summary>
public sealed class LuckyCard() : LauncherBase(Games.LuckyGameID, TimingKeys.WithPrefix("LuckyCard"))
{
    /// <summary>
    /// The caps go to static fields, where BetManager.CapOf reads them at the table. A kind with
    /// another id is passed over.
    /// </summary>
    protected override void StoreCap(BettingTypes kind)
    {
        switch (kind.id)
        {
            case CardGame.SingleId: CardGame.singleMaxAmount = kind.maxbetAmount; break;
            case CardGame.ColumnId: CardGame.columnMaxAmount = kind.maxbetAmount; break;
            case CardGame.StreetId: CardGame.streetMaxAmount = kind.maxbetAmount; break;
        }
    }
}
