using Quorvex.UI.StateMachine;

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

/// <summary>The settings' look by where they were opened from: which of the level's buttons show.</summary>
public sealed class SettingScreenState : UIState<SettingsScreenStates>;
