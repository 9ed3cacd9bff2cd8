using Tiles.UI.Navigation;

namespace Tiles.GameEnd.Flow;

/// <summary>The base of the screens that event steps push during the game-end flow, with their text-key helpers.</summary>
public abstract class BaseGameEndFlowScreen<TIntent> : AddressableUiScreen<TIntent>
{
    public static string GetThemeKeyPart(string? themeLabel) => string.IsNullOrEmpty(themeLabel) ? string.Empty : themeLabel + "/";

    public static string GetEventDefaultNameKey(string eventType, string? themeLabel) => eventType + "/" + GetThemeKeyPart(themeLabel) + "default_name";
}
