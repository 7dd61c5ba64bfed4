/*
 * Adds to a bet spot the switch for its win effect, which WinManager turns on and off.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

/// <summary>The tile of one digit.</summary>
public sealed class Card(int id, Chip chip, Node winEffectObj) : BetSpot(id, chip)
{
    public void EnableDisableWinAnimation(bool value) => winEffectObj.Active = value;
}
