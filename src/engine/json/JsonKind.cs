namespace Zorbanu.Engine;

public enum JsonKind
{
    /// <summary>What a key or index that is not there reads as.</summary>
    Missing,
    Null,
    Bool,
    Number,
    Text,
    Array,
    Object,
}
