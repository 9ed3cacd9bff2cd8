using Quorvex.UI.Navigation;

namespace Tiles.Screens.Settings;

/// <summary>The testers' menu behind the version label; the debug tools implement it.</summary>
public interface IDebugMenu
{
    void Open(INavigation navigation);
}
