using Quorvex.UI.Navigation;
using Tiles.Screens.Settings;

namespace Tiles.Debug.Menu;

/// <summary>Opens the debug menu over the stack the settings were on.</summary>
public sealed class DebugMenu : IDebugMenu
{
    public void Open(INavigation navigation) => navigation.Push<DebugInfoScreen>(true);
}
