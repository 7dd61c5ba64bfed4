using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

public sealed class WinManager() : NumberWinManager("peloriwinnumberbroadcast")
{
    protected override int? ReadNumber(Json reply) => reply[Parameters.number].Within(1, HelperClass.noOfCards);
}
