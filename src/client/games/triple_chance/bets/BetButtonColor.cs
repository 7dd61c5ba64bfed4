namespace com.corvanta.tripleChance;

/// <summary>The colour that a cell takes under the pointer.</summary>
public enum BetButtonColor
{
    Yellow,
    Blue,
}
