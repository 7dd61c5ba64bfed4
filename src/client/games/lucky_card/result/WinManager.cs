using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

public sealed class WinManager() : NumberWinManager("luckycardwinnumberbroadcast")
{
    public override void ResetNumber()
    {
        base.ResetNumber();
        SetWinAmountText();
    }

    protected override int? ReadNumber(Json reply) => string.IsNullOrEmpty(reply[Parameters.number].AsText)
        ? null
        : reply.RequireWithin(Parameters.number, 1, HelperClass.noOfCards);
}
