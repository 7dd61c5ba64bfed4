using static SDL.SDL3;

namespace Zorbanu.Desktop;

/// <summary>SDL hands the escaped link to the system's opener as one argument; no command line is ever parsed.</summary>
public sealed class SdlBrowser : IBrowser
{
    public void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Write(LogLevel.Warning, $"No browser could be opened for a page of {link.Host}.");
    }
}
