namespace Tiles.UI.Utilities;

/// <summary>
/// The app's alternate icons (a name and a picture each), for a settings screen that lets the player pick the app's
/// icon on a device that can switch it; the game has no such screen and nothing reads it.
/// </summary>
public sealed class AlternateIconsContainer
{
    public List<AlternateIcon> icons { get; } = [];
}
