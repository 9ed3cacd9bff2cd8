using Tiles.Screens.Invite;
using static SDL.SDL3;

namespace Desktop.Links;

/// <summary>The desktop's clipboard; it has no share sheet, so sharing copies the whole invitation instead.</summary>
public sealed class SdlShareSheet : IShareSheet
{
    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            throw new IOException($"the clipboard took no text ({SDL_GetError()})");
    }

    public void Share(string subject, string text, string title) => CopyToClipboard(subject + "\n" + text);
}
