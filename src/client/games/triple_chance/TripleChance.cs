using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>The game's tile in the lobby.</summary>
public sealed class TripleChance() : LauncherBase(Games.TripleChance, TimingKeys.WithPrefix("TRIPLE_CHANCE"))
{
    protected override void StoreCap(BettingTypes kind)
    {
        switch (kind.id)
        {
            case TripleChanceGame.SinglesId: TripleChanceGame.singleMaxAmount = kind.maxbetAmount; break;
            case TripleChanceGame.DoublesId: TripleChanceGame.doubleMaxAmount = kind.maxbetAmount; break;
            case TripleChanceGame.TriplesId: TripleChanceGame.tripleMaxAmount = kind.maxbetAmount; break;
        }
    }
}
