namespace Tiles.Interim;

/// <summary>Where the player was leaving from when the events' warning came up.</summary>
public enum LiveOpsEventConfirmationScreenSource
{
    GameEndFlow = 0,
    MapButton = 1,
    ReplayButton = 2,
}
