/*
 * Reaches the system clipboard through SDL, with null read as empty text.
 */
using static SDL.SDL3;

namespace Zorbanu.Desktop;

public sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
