namespace Zorbanu.Tests.Whole;

public enum Trouble
{
    /// <summary>The socket is cut for three seconds.</summary>
    Drop,

    /// <summary>The socket is cut for exactly one round, so the counter seems to go on where it stopped.</summary>
    LongDrop,

    /// <summary>Nothing gets through for eight seconds, and then all of it at once.</summary>
    Freeze,

    /// <summary>Nothing gets through until the client gives the connection up.</summary>
    LongFreeze,

    /// <summary>The server comes back knowing its players, but nothing of what they were playing.</summary>
    Restart,

    /// <summary>The token expires and a request is answered with 403.</summary>
    Refusal,
}
