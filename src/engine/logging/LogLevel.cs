namespace Zorbanu.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,

    /// <summary>An exception that escaped a callback.</summary>
    Exception,
}
