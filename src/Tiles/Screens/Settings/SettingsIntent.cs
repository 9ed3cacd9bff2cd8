namespace Tiles.Screens.Settings;

/// <summary>Where the settings were opened from.</summary>
public enum SettingsScreenStates
{
    Home = 0,
    Game = 1,
    DailyChallengeGame = 2,
}

/// <summary>The settings screen's intent.</summary>
public sealed class SettingsIntent
{
    public SettingsScreenStates State { get; init; }
}
