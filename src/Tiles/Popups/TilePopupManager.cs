using Quorvex.Popups;

namespace Tiles.Popups;

/// <summary>The game's popup manager: the library's, with the debug setters the debug menu drives.</summary>
public sealed class TilePopupManager : PopupManager
{
    public new void DebugSetAppStart(int newValue) => base.DebugSetAppStart(newValue);

    public new void DebugSetIdfaAppStart(int newValue) => base.DebugSetIdfaAppStart(newValue);

    public new void DebugChangeGameStartCounter(int newValue) => base.DebugChangeGameStartCounter(newValue);
}
