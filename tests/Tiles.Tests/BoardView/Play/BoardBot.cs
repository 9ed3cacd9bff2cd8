using System.Numerics;
using Harness;
using Tiles.BoardOnly;
using Tiles.BoardView.TileViews;
using Tiles.Core.Connected;

namespace Tiles.Tests.BoardView.Play;

/// <summary>A player at the harness: finds the tiles that take a tap and taps them where they are seen.</summary>
internal sealed class BoardBot(AppHarness harness)
{
    public BoardPlayApp App => (BoardPlayApp)harness.App;

    /// <summary>The views a tap would be taken by now.</summary>
    public List<TileViewClassic> Tappable() => InRun(() => App.Presenter.TileViews.Values.OfType<TileViewClassic>()
        .Where(v => v.IsInteractable() && !IsBlockedPartner(v)).ToList());

    /// <summary>A tap that a careful player would make: finish a triple, grow a pair, else start the most plentiful icon.</summary>
    public TileViewClassic? Careful()
    {
        var tappable = Tappable();
        if (tappable.Count == 0 || HandIsFull)
            return null;
        var hand = App.Process.Game!.Hand.Tiles.GroupBy(t => t.TileIcon).ToDictionary(g => g.Key, g => g.Count());
        var free = tappable.GroupBy(v => v.Tile!.TileIcon).ToDictionary(g => g.Key, g => g.Count());
        var room = App.Process.Game!.Hand.MaxTilesCount - App.Process.Game!.Hand.Tiles.Count;
        return tappable
            .OrderByDescending(v => Score(v, hand, free, room))
            .ThenBy(v => v.Tile!.Position.y)
            .ThenBy(v => v.Tile!.Position.x)
            .First();
    }

    /// <summary>A tap that helps nobody: an icon not yet in the hand, else one with the fewest there.</summary>
    public TileViewClassic? Careless()
    {
        if (HandIsFull)
            return null;
        var hand = App.Process.Game!.Hand.Tiles.GroupBy(t => t.TileIcon).ToDictionary(g => g.Key, g => g.Count());
        return Tappable().OrderBy(v => hand.GetValueOrDefault(v.Tile!.TileIcon)).ThenBy(v => v.Tile!.Position.x).FirstOrDefault();
    }

    public bool HandIsFull => App.Process.Game is not { } game || game.Hand.IsFull || game.IsFinished;

    public Vector2 ScreenPoint(BaseTileView view) => harness.ScreenPointOf(view);

    public void Tap(BaseTileView view) => harness.Tap(view);

    /// <summary>Waits until every view rests and the game has had its reports.</summary>
    public void Settle(int maxFrames = 600) => harness.Until(() => App.Presenter.IsIdle && !Engine.Animation.Tweening.Tweens.IsTweening(App.Presenter), "the board to rest", maxFrames);

    public T InRun<T>(Func<T> read) => harness.InRun(read);

    public void Do(Action act) => harness.Do(act);

    private static int Score(TileViewClassic view, Dictionary<int, int> hand, Dictionary<int, int> free, int room)
    {
        var icon = view.Tile!.TileIcon;
        var inHand = hand.GetValueOrDefault(icon);
        var need = 3 - inHand;
        var linked = ConnectedTilesLinker.TryFindConnection(view.Tile!, out _) ? 1 : 0;
        if (need <= free.GetValueOrDefault(icon) && need <= room)
            return 100 - (need * 10) - linked;
        return (inHand * 5) + free.GetValueOrDefault(icon) - (linked * 3) - (room <= 2 ? 50 : 0);
    }

    private static bool IsBlockedPartner(TileViewClassic view) =>
        view.Tile is { } tile && ConnectedTilesLinker.TryFindConnection(tile, out var partner) && partner is { } p && !p.IsSelectable();
}
