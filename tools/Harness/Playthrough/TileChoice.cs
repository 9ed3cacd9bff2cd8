using Tiles.BoardView.TileViews;
using Tiles.Core.Game;

namespace Harness.Playthrough;

/// <summary>
/// Which free tile to tap, read from the board model: first one that completes a triple with the hand, then a tile
/// that shows gold while the hand has room for it, then one that grows a pair or single in the hand toward a triple
/// still on the board's free layer, then the icon with the most free tiles; it never takes a new icon into a hand that
/// has room for only the last tile.
/// </summary>
public static class TileChoice
{
    /// <summary>What gold is worth to the player: below finishing a triple, above any other tap the hand can take.</summary>
    private const int GoldBonus = 800;

    [ThreadStatic]
    private static Dictionary<int, int>? handCounts;

    [ThreadStatic]
    private static Dictionary<int, int>? freeCounts;

    public static TileViewClassic? Next(IGame game, IReadOnlyList<TileViewClassic> tappable, Func<TileViewClassic, bool>? showsGold = null)
    {
        if (tappable.Count == 0 || game.Hand.IsFull)
            return null;
        // Counted into kept tables: the player chooses a tile every few frames.
        var hand = handCounts ??= [];
        var free = freeCounts ??= [];
        hand.Clear();
        free.Clear();
        foreach (var tile in game.Hand.Tiles)
            hand[tile.TileIcon] = hand.GetValueOrDefault(tile.TileIcon) + 1;
        foreach (var view in tappable)
            free[view.Tile!.TileIcon] = free.GetValueOrDefault(view.Tile.TileIcon) + 1;
        var room = game.Hand.MaxTilesCount - game.Hand.Tiles.Count;
        TileViewClassic? best = null;
        var bestScore = int.MinValue;
        foreach (var view in tappable)
        {
            var icon = view.Tile!.TileIcon;
            var score = Score(icon, hand, free, room);
            if (showsGold?.Invoke(view) == true && HasRoomForGold(hand.GetValueOrDefault(icon), room))
                score += GoldBonus;
            if (score > bestScore)
            {
                best = view;
                bestScore = score;
            }
        }
        return best;
    }

    /// <summary>A gold tile of a new icon needs two free places beside it, so the hand never fills on the gold alone.</summary>
    private static bool HasRoomForGold(int held, int room) => held switch
    {
        >= 2 => true,
        1 => room >= 2,
        _ => room >= 3,
    };

    private static int Score(int icon, Dictionary<int, int> hand, Dictionary<int, int> free, int room)
    {
        var held = hand.GetValueOrDefault(icon);
        var open = free.GetValueOrDefault(icon);
        if (held >= 2)
            return 1000;
        if (held + open >= 3)
            return 500 + (held * 100) + open;
        if (room <= 1)
            return -1000 + held;
        return (held * 10) + open - (room <= 2 ? 100 : 0);
    }
}
