using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

public sealed class WinManager() : NumberWinManager("peloriwinnumberbroadcast")
{
    protected override int? ReadNumber(Json reply) => reply[Parameters.number].AsInt is not 0 and var card ? card : null;
}
