/*
 * Adds a modifier type name to the pooled-behaviour base, so a subclass can serve as an
 * IBoardCellModifier by overriding Apply.
 */
using Tiles.Core.Board;
using Tiles.Core.Tiles;

namespace Tiles.Core.Connected;

public abstract class BaseTileCellBoardModifier<T>(TileBehaviorPool<T> pool, string type) : BaseTileBoardModifier<T>(pool), IBoardCellModifier
    where T : class, ITileBehavior
{
    public virtual string Type => type;

    public virtual void Apply(IBoard board, Tile tile, ICellModifier modifier) { }
}
