/*
 * Lets a behaviour veto its tile's selection; one false answer suffices.
 */
namespace Tiles.Core.Tiles;

public interface ITileBehavior
{
    Tile? Tile { set; }

    bool TileSelectabilityAllowed { get; }

    bool TileVisualSelectabilityAllowed { get; }
}
