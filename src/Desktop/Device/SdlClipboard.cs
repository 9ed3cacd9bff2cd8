/*
 * Puts text on the system clipboard through SDL, turning a refusal into an IOException.
 */
using Quorvex.Platform.Plugins;
using static SDL.SDL3;

namespace Desktop.Device;

public sealed class SdlClipboard : IClipboardPlugin
{
    public void SetText(string text)
    {
        if (!SDL_SetClipboardText(text))
            throw new IOException($"the clipboard took no text ({SDL_GetError()})");
    }
}
