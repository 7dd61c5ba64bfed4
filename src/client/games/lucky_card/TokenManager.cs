/*
 * Runs the chip row on TokenManagerBase with this game's chip values.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

public sealed class TokenManager() : TokenManagerBase(Values)
{
    /// <summary>
    /// Static, because a base constructor's argument cannot read an instance member; all instances
    /// therefore share one set.
    /// </summary>
    public static readonly ChipValues Values = new();
}
