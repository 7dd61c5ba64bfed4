/*
 * Gives the shared token manager the usual chip values, which DeckBoard's stacks also use.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

public sealed class TokenManager() : TokenManagerBase(Values)
{
    public static readonly ChipValues Values = new(ChipValues.Usual);
}
