using com.corvanta.timerFamily;

namespace com.pelori.JhandiMunda;

public sealed class TokenManager() : TokenManagerBase(Values)
{
    public static readonly ChipValues Values = new();

    protected override string Thousand => "1k";

    // The values are loaded once for each visit.
    protected override void ListenForRefresh()
    {
    }
}
