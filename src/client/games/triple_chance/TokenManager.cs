using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

public sealed class TokenManager() : TokenManagerBase(Values)
{
    public static readonly ChipValues Values = new(ChipValues.Usual);
}
