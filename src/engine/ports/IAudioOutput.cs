namespace Zorbanu.Engine;

public interface IAudioOutput
{
    /// <summary>Starts pulling sound from the feed, on any thread. False when the machine cannot play sound.</summary>
    bool Start(IAudioFeed feed);
}
