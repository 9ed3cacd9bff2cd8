using Tiles.BoardView.Geometry;

namespace Tiles.BoardView.Presenter;

/// <summary>
/// A board's growth is chosen at the deal for the window's shape; when the window changes its size mid-level, the board
/// in play is fitted again, so one dealt wide never spills past the portrait column.
/// </summary>
public sealed class BoardRefit(TileViewSettings settings, TileGamePresenter presenter) : ITickable
{
    private Vector2? seen;

    public void Tick()
    {
        if (settings.ViewSize?.Invoke() is not { } view || view == seen)
            return;
        var first = seen is null;
        seen = view;
        if (!first)
            presenter.RefitBoard(settings);
    }
}
