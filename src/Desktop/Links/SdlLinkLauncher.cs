using Engine.Links;
using static SDL.SDL3;

namespace Desktop.Links;

/// <summary>Hands checked links to the desktop's own handler through SDL; no shell is involved.</summary>
public sealed class SdlLinkLauncher : ILinkLauncher
{
    public void Launch(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            throw new IOException($"the system would not open the link ({SDL_GetError()})");
    }
}
