namespace Zorbanu.Sandbox;

/// <summary>An ordinary no. The caller gets {"status":0,"message":…}, over REST with the given HTTP status.</summary>
public class RefusalException(string message, int httpStatus = 200) : Exception(message)
{
    public int HttpStatus { get; } = httpStatus;
}
