/*
 * Runs both the availability test and the real use through Select, which groups hand and board
 * tiles by icon, takes the first pattern and group that fit, and pulls the tiles unless it is a
 * dry run. Pulled tiles go through the game's ordinary tile click and stay in tilesMatching until
 * their match animations end. The groups and scratch lists are fields only for reuse: each search
 * empties them before it returns.
 */
using Tiles.App.Config.Sections;
using Tiles.Core.Connected;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;
using Tiles.Core.Tiles;

namespace Tiles.Aids.PowerUps;

/// <summary>
/// Completes one triple: picks an icon by a fixed list of patterns that prefers covered tiles and upper layers, and
/// pulls the missing tiles into the hand regardless of cover. Done when the last pulled tile's match ends.
/// </summary>
public sealed class PowerUpMagicMatch : BasePowerUp
{
    private readonly Dictionary<int, MagicMatchGroup> tileGroups = [];
    private readonly List<MagicMatchGroup> tileGroupsOrderedByLayer = [];
    private readonly List<Tile> tilesToMove = [];
    private readonly List<Tile> tilesMatching = [];

    public PowerUpMagicMatch(PowerUpServices services, IGameProcess gameProcess) : base(services) =>
        gameProcess.GameStopped += OnGameStopped;

    public override string Type => PowerUpConstants.PowerUpMagicMatch;

    /// <summary>The tiles the last use pulled, in their order; the board view spreads their flights by it.</summary>
    public List<Tile> TilesToMove { get; } = [];

    protected override string KeyWasUsed => "was_used_magic_match";

    protected override string EventFirstTime => "First_MagicMatch";

    protected override string HapticFeedbackPlacement => HapticFeedbackPlacements.MagicMatch;

    /// <summary>
    /// The order matters: the base test rules out a missing game before Board is read.
    /// </summary>
    protected override bool CanUse() => base.CanUse() && !Board!.IsEmpty && Select(dryRun: true);

    /// <summary>
    /// The search runs twice, first dry in CanUse and then for real. Nothing changes in between, so
    /// both find the same tiles.
    /// </summary>
    protected override bool UseInternal() => CanUse() && Select(dryRun: false);

    protected override void OnTileAnimationCompletedMatch(Tile tile)
    {
        // Tiles from ordinary matches arrive here too. Removing one that isn't tracked does
        // nothing, but with an empty list OnCompleted is raised all the same, so its listeners
        // must accept it without a Used before it.
        tilesMatching.Remove(tile);
        if (tilesMatching.Count == 0)
            RaiseCompleted();
    }

    private bool Select(bool dryRun)
    {
        BuildGroups();
        var found = false;
        // Patterns form the outer loop, so their order outranks the layer. An icon with two tiles
        // in the hand and one covered on layer 0 fits (2, 0, 0, 1) and wins over an icon with
        // three covered tiles on layer 5, which fits only the later (0, 0, 0, 3).
        foreach (var pattern in MagicMatchPattern.All)
        {
            foreach (var group in tileGroupsOrderedByLayer)
            {
                if (!group.TryMatch(pattern, tilesToMove))
                    continue;
                found = true;
                break;
            }
            if (found)
                break;
        }
        // Copied because tilesToMove is scratch space that TryMatch refills and that is cleared
        // below, before the pull.
        List<Tile> chosen = found ? [.. tilesToMove] : [];
        foreach (var group in tileGroups.Values)
            group.Clear();
        tilesToMove.Clear();
        tileGroupsOrderedByLayer.Clear();
        if (found && !dryRun)
            Pull(chosen);
        return found;
    }

    private void BuildGroups()
    {
        foreach (var tile in Hand!.Tiles)
            Offer(tile);
        var layers = Board!.Tiles;
        // Goes from the top layer down, so each group lists its upper tiles first and TryMatch,
        // which takes from the front, prefers them.
        for (var layer = layers.Count - 1; layer >= 0; layer--)
            foreach (var tile in layers[layer].Values)
                Offer(tile);
        tileGroupsOrderedByLayer.AddRange(tileGroups.Values.Where(g => g.HasTiles));
        // Highest layer first. A group with tiles only in the hand has a maximum of -1 and comes
        // last.
        tileGroupsOrderedByLayer.Sort((a, b) => b.GetMaxLayer().CompareTo(a.GetMaxLayer()));
    }

    private void Offer(Tile tile)
    {
        // Cleared groups stay in the dictionary for reuse, and a tile that AddTile turns away can
        // leave a new group empty; the HasTiles filter drops both.
        if (!tileGroups.TryGetValue(tile.TileIcon, out var group))
            tileGroups[tile.TileIcon] = group = new MagicMatchGroup();
        group.AddTile(tile);
    }

    private void Pull(List<Tile> chosen)
    {
        TilesToMove.Clear();
        TilesToMove.AddRange(chosen);
        foreach (var tile in chosen)
        {
            // Set before the click, because PlayerInputMonitor reads the flag when the tile
            // reaches the hand.
            tile.IsMovedByMagicMatch = true;
            tile.TileBrightness = TileBrightness.Default;
            ConnectedTilesLinker.UnlinkTile(tile, ConnectedTilesLinker.SourceMatch);
            Game!.ProcessTileClick(tile, ignoreTilesAbove: true, clickedByPlayer: false, moveImmediate: false);
            tilesMatching.Add(tile);
        }
    }

    /// <summary>
    /// A stopped game may never finish its match animations, and a tile left in the list would hold
    /// back OnCompleted in the next game.
    /// </summary>
    private void OnGameStopped(IGame game) => tilesMatching.Clear();
}
