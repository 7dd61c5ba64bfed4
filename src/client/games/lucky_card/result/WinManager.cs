using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

public sealed class WinManager() : NumberWinManager("luckycardwinnumberbroadcast")
{
    public override void ResetNumber()
    {
        base.ResetNumber();
        SetWinAmountText();
    }

    // No number is no result; a number past the twelve cards is still turned to, as the card it decodes to.
    protected override int? ReadNumber(Json reply) =>
        string.IsNullOrEmpty(reply[Parameters.number].AsText) ? null : reply.RequireWhole(Parameters.number);
}
