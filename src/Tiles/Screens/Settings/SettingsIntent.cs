namespace Tiles.Screens.Settings;

/// <summary>The settings screen's intent.</summary>
public sealed class SettingsIntent
{
    public SettingsScreenStates State { get; init; }
}
