using Quorvex.UI.Screens;

namespace Tiles.Interim;

/// <summary>The popup that tells of a new daily challenge; its own screen lands with the daily challenges.</summary>
public sealed class NewDailyChallengeMessageScreen : UIScreenWithoutIntent;
