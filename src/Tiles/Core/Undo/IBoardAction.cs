
namespace Tiles.Core.Undo;

public interface IBoardAction
{
    /// <summary>True when the action was taken back.</summary>
    bool Undo();
}
