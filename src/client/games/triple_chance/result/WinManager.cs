using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>The digits and the jackpot come with the broadcast; only the player's win has to be asked for.</summary>
public sealed class WinManager() : WinManagerBase("tripleChanceNumberbroadcast")
{
    public string WinNumber { get; private set; } = "";

    /// <summary>The hundreds.</summary>
    public byte TriplesNumber { get; private set; }

    /// <summary>The tens.</summary>
    public byte DoublesNumber { get; private set; }

    /// <summary>The units.</summary>
    public byte SinglesNumber { get; private set; }

    public override Json? Drawn => WinNumber == ""
        ? null
        : new Json { [Parameters.number] = Json.Array(WinNumber, $"{DoublesNumber}{SinglesNumber}", $"{SinglesNumber}") };

    /// <summary>A result as the server wrote it, noughts in front and all; null for what cannot have been drawn.</summary>
    public static string? TextOf(Json number) => number.Within(0, 999) == null ? null : number.AsText;

    public override void ResetNumber()
    {
        base.ResetNumber();
        (WinNumber, TriplesNumber, DoublesNumber, SinglesNumber) = ("", 0, 0, 0);
    }

    // Digits that cannot be read throw, so the rings never stop on a number that was not drawn.
    protected override void OnBroadcast(Json payload)
    {
        (TriplesNumber, DoublesNumber, SinglesNumber) =
            (Digit(Parameters.outside), Digit(Parameters.middle), Digit(Parameters.inner));
        WinNumber = TextOf(payload[Parameters.number][0]) ?? $"{TriplesNumber}{DoublesNumber}{SinglesNumber}";
        JackpotValue = payload[Parameters.jackpot].AsInt;
        GetNumberFromApi();

        byte Digit(string key) => (byte)payload.RequireWithin(key, 0, 9);
    }

    protected override void OnDrawUnheard() => GetNumber();

    // Without a broadcast the digits and the jackpot come from the answer alone.
    protected override void ReadResult(Json reply)
    {
        if (WinNumber != "")
        {
            WinNumber = TextOf(reply[Parameters.number]) ?? WinNumber;
            return;
        }

        var number = reply.RequireWithin(Parameters.number, 0, 999);
        WinNumber = $"{number:000}";
        (TriplesNumber, DoublesNumber, SinglesNumber) = ((byte)(number / 100), (byte)(number / 10 % 10), (byte)(number % 10));
        JackpotValue = reply[Parameters.jackpot].AsInt;
    }
}
