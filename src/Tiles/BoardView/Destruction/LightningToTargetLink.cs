/*
 * Ties one pooled bolt to the tile it will hit: construction looks up the parts involved and
 * brings the tile to the strike depth, and a later Trigger call aims the bolt, plays the hit and
 * marks the tile destroyed.
 */
using Tiles.BoardView.Body;
using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Destruction;

/// <summary>One bolt bound to one tile it will strike.</summary>
public sealed class LightningToTargetLink
{
    public LightningToTargetLink(BaseTileView targetTile, LightningController lightningController, float moveToZ)
    {
        TargetTile = targetTile;
        LightningController = lightningController;
        LightningMesh = lightningController.LightningMesh ?? lightningController.GetComponentInChildren<LightningMesh>();
        // Both lookups happen once, here, so the destruction overlay must already be under the
        // tile; without it Trigger skips the fall.
        TileBodyFXController = targetTile.GetComponentInChildren<TileViewBodyFXController>();
        TileDestructionFXController = targetTile.GetComponentInChildren<TileBoosterDestructionFXController>();
        var position = targetTile.Transform.Position;
        targetTile.Transform.Position = new Vector3(position.X, position.Y, moveToZ);
    }

    public BaseTileView TargetTile { get; }

    public LightningController LightningController { get; }

    public LightningMesh? LightningMesh { get; }

    public TileViewBodyFXController? TileBodyFXController { get; }

    public TileBoosterDestructionFXController? TileDestructionFXController { get; }

    public bool HasStruckTarget { get; private set; }

    public async Task Trigger()
    {
        // Set before the first await, so a caller sees it as soon as Trigger hands back its task.
        HasStruckTarget = true;
        LightningMesh?.SetStrikeTarget(TargetTile.Transform);
        var tile = TargetTile.Tile;
        tile?.InvokeCollectedByDestruction();
        LightningController.DoStrikeAnimation();
        TileBodyFXController?.EnableRenderer(false);
        if (TileDestructionFXController is not null)
            await TileDestructionFXController.DoStrike();
        // Waits for the overlay's fall to end; with no overlay the state changes at once.
        if (tile is not null)
            tile.State = TileStates.Destroyed;
    }
}
