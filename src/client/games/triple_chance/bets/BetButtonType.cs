namespace com.corvanta.tripleChance;

/// <summary>A bet on the last digit of the draw, on its last two, or on all three.</summary>
public enum BetButtonType
{
    Singles,
    Doubles,
    Triples,
}
