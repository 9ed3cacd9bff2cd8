namespace Tiles.Screens.Settings;

/// <summary>Where the settings were opened from.</summary>
public enum SettingsScreenStates
{
    Home = 0,
    Game = 1,
    DailyChallengeGame = 2,
}
