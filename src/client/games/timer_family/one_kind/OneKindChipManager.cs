namespace com.corvanta.timerFamily;

/// <summary>Places the chips of a game whose only bet is on one number; a group is one such bet on each of its members.</summary>
public class OneKindChipManager : ChipManagerBase
{
    protected override bool Allows(IReadOnlyList<BetSpot> spots, int value) =>
        OneKindBetManager.HasKind && base.Allows(spots, value);
}
