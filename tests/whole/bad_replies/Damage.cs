namespace Zorbanu.Tests.Whole;

public enum Damage
{
    // To the whole message.
    Empty,
    Html,
    CutShort,
    Null,

    // To one key.
    KeyMissing,
    WrongType,

    /// <summary>The largest that a client's integer holds, so it gets as far as loops, indices and sums.</summary>
    HugeNumber,

    /// <summary>Beyond any integer.</summary>
    VastNumber,
}
