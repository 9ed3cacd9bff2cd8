/*
 * Allows selection by default, so a subclass overrides only what it restricts.
 */
namespace Tiles.Core.Tiles;

public abstract class BaseTileBehavior : ITileBehavior
{
    public Tile? Tile { get; set; }

    public virtual bool TileSelectabilityAllowed => true;

    public virtual bool TileVisualSelectabilityAllowed => true;
}
