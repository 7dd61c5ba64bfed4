using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>One cell of the board.</summary>
public sealed class NumberBetButton(BetButtonType type, int number, Chip chip, Node winObj) : BetSpot(number, chip)
{
    public BetButtonType betButtonType => type;

    /// <summary>The number with as many digits as its kind has: "7", "07" or "007".</summary>
    public string id => IdOf(type, localID);

    public required Node Box { get; init; }

    /// <summary>Holds the win mark, on a layer of its own over the board.</summary>
    public required Node Mark { get; init; }

    public static string IdOf(BetButtonType type, int number) => number.ToString().PadLeft((int)type + 1, '0');

    public void SetShown(bool shown) => Box.Active = Mark.Active = shown;

    public void ActiveWinGameobject() => winObj.Active = true;

    public void DisableWinGameobject() => winObj.Active = false;
}
