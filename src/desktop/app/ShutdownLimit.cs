namespace Zorbanu.Desktop;

/// <summary>
/// Ends the process when an orderly quit has not ended it in time. A step of the shutdown that hangs (a socket, a keyring,
/// the sound device) must never keep open an app that the player has closed.
/// </summary>
public sealed class ShutdownLimit(TimeSpan limit, Action end)
{
    private int isArmed;

    /// <summary>Starts the count; a second call changes nothing.</summary>
    public void Arm()
    {
        if (Interlocked.Exchange(ref isArmed, 1) == 1)
            return;

        // A thread of its own: a starved thread pool must not hold the end back too.
        new Thread(() =>
        {
            Thread.Sleep(limit);
            Log.Write(LogLevel.Warning, $"The app had not ended {limit.TotalSeconds:0} s after it was closed; ending it now.");
            end();
        })
        { IsBackground = true, Name = "Shutdown limit" }.Start();
    }
}
