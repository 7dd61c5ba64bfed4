namespace Zorbanu.Sandbox;

/// <summary>From the weakest to the strongest.</summary>
public enum HandKind
{
    HighCard,
    Pair,
    Colour,
    Sequence,
    PureSequence,
    Trail,
}
