using Quorvex.UI.Screens;

namespace Tiles.Interim;

/// <summary>Shown while level packs are still downloading; the app's screens give it its look.</summary>
public sealed class LevelDownloadingScreen : UIScreen<EmptyIntent>;

/// <summary>Shown when every level is won; closes with true when the player chooses random levels.</summary>
public sealed class SagaMapCompleteScreen : UIScreen<EmptyIntent>;

/// <summary>Shown when a level's record cannot be played by this version of the game.</summary>
public sealed class IncompatibleLevelScreen : UIScreen<EmptyIntent>;
