using Quorvex.UI.Screens;

namespace Tiles.Progression.LevelSupply;

/// <summary>The level's record cannot be played by this version of the game; the template says so.</summary>
public sealed class IncompatibleLevelScreen : UIScreen<EmptyIntent>;
