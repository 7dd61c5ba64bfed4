namespace com.corvanta.teenPatti;

public static class HelperClass
{
    /// <summary>The face of a code such as "Th": clubs, diamonds, hearts, spades, each from the ace down.</summary>
    /// <exception cref="FormatException">The code does not begin with a rank.</exception>
    public static int GetSpriteIndex(string? code) =>
        "AKQJT98765432".IndexOf(code is [var first, ..] ? first : ' ') is >= 0 and var rank
            ? (13 * Math.Max(0, "cdhs".IndexOf(code![^1]))) + rank
            : throw new FormatException($"\"{code}\" is not a card.");

    /// <summary>Hands each card of a hand its place and face. One that cannot be read is logged and passed over.</summary>
    public static void ForEachFace(Json cards, Action<int, int> show)
    {
        for (var i = 0; i < CardManager.cardCount; i++)
        {
            try
            {
                show(i, GetSpriteIndex(cards[i].AsText));
            }
            catch (FormatException exception)
            {
                Logger.ShowCatchError(exception.Message);
            }
        }
    }

    /// <summary>The members of an object that is keyed by seat number.</summary>
    public static IEnumerable<(byte Seat, Json Value)> BySeat(this Json members) =>
        members.Keys.Select((key, i) => (((Json)key).AsByte, members[i]));

    public static byte WinnerSeat(this Json result) => result[Parameters.winner][Parameters.seat].AsByte;

    /// <summary>Everybody else has packed, so nothing is shown.</summary>
    public static bool HasSingleHand(this Json result) => result[Parameters.data].Count == 1;
}
