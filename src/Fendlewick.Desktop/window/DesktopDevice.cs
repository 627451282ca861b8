/*
 * Backs the engine's clipboard with SDL's, reading null as empty text.
 */
using static SDL.SDL3;

namespace Fendlewick.Desktop;

internal sealed class DesktopDevice : Device
{
    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
