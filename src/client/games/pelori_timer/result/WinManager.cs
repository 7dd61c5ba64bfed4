using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

public sealed class WinManager() : NumberWinManager("peloriwinnumberbroadcast")
{
    // Nought, or no number at all, is no result; any other number is turned to as the card it decodes to.
    protected override int? ReadNumber(Json reply) =>
        reply[Parameters.number].AsWhole is { } number and not 0 ? number : null;
}
