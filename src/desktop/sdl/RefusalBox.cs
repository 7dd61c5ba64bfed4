using SDL;
using static SDL.SDL3;

namespace Zorbanu.Desktop;

/// <summary>Tells a player who started the app from a menu, and so sees no terminal, why it did not start.</summary>
internal static unsafe class RefusalBox
{
    /// <summary>Waits until the box is closed; does nothing where no box can be shown.</summary>
    public static void Show(string message)
    {
        try
        {
            SDL_ShowSimpleMessageBox((SDL_MessageBoxFlags)SDL_MESSAGEBOX_ERROR, "Zorbanu", message, null);
        }
        catch (DllNotFoundException)
        {
        }
    }
}
