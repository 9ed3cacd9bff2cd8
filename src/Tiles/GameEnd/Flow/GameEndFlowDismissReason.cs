namespace Tiles.GameEnd.Flow;

/// <summary>Why a step asks the flow to stop early.</summary>
public enum GameEndFlowDismissReason
{
    Default = 1,
    Revive = 2,
}
