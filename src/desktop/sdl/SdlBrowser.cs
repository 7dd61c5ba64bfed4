using static SDL.SDL3;

namespace Zorbanu.Desktop;

/// <summary>SDL hands the escaped link to the system's opener as one argument; no command line is ever parsed.</summary>
public sealed class SdlBrowser : IBrowser
{
    public bool Open(Uri link)
    {
        if (SDL_OpenURL(link.AbsoluteUri))
            return true;
        Log.Write(LogLevel.Warning, $"No browser could be opened for a page of {link.Host}.");
        return false;
    }
}
