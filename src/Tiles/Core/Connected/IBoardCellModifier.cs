using Tiles.Core.Board;
using Tiles.Core.Tiles;

namespace Tiles.Core.Connected;

/// <summary>A handler that applies one kind of cell modifier to a dealt tile.</summary>
public interface IBoardCellModifier
{
    string Type { get; }

    void Apply(IBoard board, Tile tile, ICellModifier modifier);
}
