namespace Tiles.GameEnd.LiveOpsConfirmation;

/// <summary>Where the player was leaving from when the events' warning came up; stored by number in intents.</summary>
public enum LiveOpsEventConfirmationScreenSource
{
    GameEndFlow = 0,
    MapButton = 1,
    ReplayButton = 2,
}
