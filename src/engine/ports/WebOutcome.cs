namespace Zorbanu.Engine;

public enum WebOutcome
{
    Success,

    /// <summary>No HTTP reply came.</summary>
    ConnectionError,

    /// <summary>A reply with a status of 400 or more.</summary>
    HttpError,

    /// <summary>A reply began but could not be read to its end.</summary>
    ProcessingError,
}
