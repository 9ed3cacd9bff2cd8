using Quorvex.UI.StateMachine;

namespace Tiles.Screens.Settings;

/// <summary>The settings' look by where they were opened from: which of the level's buttons show.</summary>
public sealed class SettingScreenState : UIState<SettingsScreenStates>;
