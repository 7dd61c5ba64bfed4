namespace com.corvanta.timerFamily;

/// <summary>For a game that draws one number: the broadcast is only a signal, and the whole result is asked for.</summary>
public abstract class NumberWinManager(string winnumberbroadcast) : WinManagerBase(winnumberbroadcast)
{
    /// <summary>Null from the broadcast until a reply names a number.</summary>
    public int? WinNumber { get; private set; }

    public string JackPotMultiplier => WinNumber == null ? "" : Jackpots.GetJackValue(JackpotValue);

    public override Json? Drawn =>
        WinNumber is { } number ? new Json { [Parameters.number] = number, [Parameters.jackpot] = JackpotValue } : null;

    public override void ResetNumber()
    {
        base.ResetNumber();
        WinNumber = null;
    }

    protected abstract int? ReadNumber(Json reply);

    protected override void ReadResult(Json reply) =>
        (JackpotValue, WinNumber) = (reply.RequireWhole(Parameters.jackpot), ReadNumber(reply));
}
