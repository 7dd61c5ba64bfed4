namespace com.pelori.JhandiMunda;

/// <summary>The faces of the dice.</summary>
public enum Symbol
{
    NoSymbol,
    Club,
    Diamond,
    Spade,
    Heart,
    Flag,
    Face,
}
