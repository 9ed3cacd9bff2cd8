/*
 * Draws whole triplets of one icon from the dealt board and marks them for destruction. IsValid
 * fetches the config that Execute works from, so it has to run first. Execute caps the configured
 * count, has GetRandomTileTripletsToDestroy draw the tiles, and then sets their state. The draw
 * works on copied lists, so the board's tiles stay untouched until that last step.
 */
using Tiles.Aids.PowerUps;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.Items;
using Tiles.Core.Tiles;
using Tiles.Economy.Coins;

namespace Tiles.Aids.Boosters;

/// <summary>
/// Removes a few whole triplets of alike tiles from the freshly dealt board. The first triplet holds a tile the
/// player could tap; the rest may lie anywhere.
/// </summary>
public sealed class TileDestructionBooster(IInventory inventory, CoinsHelper coinsHelper, BoostersUnlockerProvider boostersUnlockerProvider,
    IGameModel gameModel, IAbilityShop abilityShop, [Inject(Optional = true)] IRandomNumberProvider? randomNumberProvider = null)
    : BaseBooster(inventory, coinsHelper, boostersUnlockerProvider, gameModel, abilityShop)
{
    public const int MaxAmountOfTriplets = 4;

    private TileDestructionBoosterConfig? config;

    public override string Type => BoosterConstants.BoosterDestruction;

    public override bool IsValid()
    {
        config = TileGameConfig.BoostersConfig.TileDestructionConfig;
        if (config is not null)
            return true;
        Log.Exception(new InvalidOperationException("TileDestructionConfig is null!"));
        return false;
    }

    public override bool Execute()
    {
        // A failure, such as a missing random provider, is logged and reported as false instead of
        // reaching the caller.
        try
        {
            if (config is null)
                return false;
            DestroyTiles(GetRandomTileTripletsToDestroy(GetLimitMaxAmountOfTriplets(config.TripletsCount)));
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
    }

    /// <summary>Marks the chosen tiles, in order; the board view takes them away.</summary>
    private static void DestroyTiles(List<Tile> tiles)
    {
        foreach (var tile in tiles)
            tile.State = TileStates.SelectedToDestroy;
    }

    /// <summary>
    /// A configured 6 becomes 4, while 2 stays 2. Zero or less passes through and makes the draw
    /// pick nothing.
    /// </summary>
    public static int GetLimitMaxAmountOfTriplets(int configTripletsCount) => Math.Min(configTripletsCount, MaxAmountOfTriplets);

    /// <summary>
    /// The result comes in runs of three, a seed followed by its two partners, and is empty without
    /// a board.
    /// </summary>
    public List<Tile> GetRandomTileTripletsToDestroy(int tripletsCount)
    {
        var result = new List<Tile>();
        if (GameModel.Game?.Board is not { } board)
            return result;
        // The pool and the icon sets hold the same tiles and must shrink together, or a tile could
        // be drawn twice.
        var pool = new List<Tile>(board);
        var iconSets = pool.GroupBy(t => t.TileIcon).ToDictionary(g => g.Key, g => g.ToList());
        var free = pool.Where(t => t.IsSelectable()).ToList();
        // The count is cut to what the board can hold: with 10 tiles and 4 triplets wanted, 10 is
        // below 12, so 10 / 3 leaves 3.
        if (pool.Count < 3 * tripletsCount)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture,
                "Board has less tiles than specified in TileDestructionConfig.TripletsCount ({0}/{1})", pool.Count, 3 * tripletsCount));
            tripletsCount = pool.Count / 3;
        }
        // The first seed comes from the selectable tiles alone. With none selectable, the full
        // count is left to the loop below.
        if (tripletsCount >= 1 && free.Count > 0)
        {
            AddNewTripletToDestroy(GetRandomTile(free), pool, iconSets, result);
            tripletsCount--;
        }
        // A skipped triplet still uses up its turn, so the result can hold fewer triplets than
        // asked for.
        for (var i = 0; i < tripletsCount && pool.Count > 0; i++)
            AddNewTripletToDestroy(GetRandomTile(pool), pool, iconSets, result);
        return result;
    }

    private void AddNewTripletToDestroy(Tile seed, List<Tile> pool, Dictionary<int, List<Tile>> iconSets, List<Tile> result)
    {
        var iconSet = iconSets[seed.TileIcon];
        // The seed leaves the pool even when its triplet is skipped, so the same tile is not tried
        // again.
        pool.Remove(seed);
        if (iconSet.Count < 3)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "There are only {0} tiles with icon {1} on the board. Destruction booster skips this triplet.", iconSet.Count, seed.TileIcon));
            return;
        }
        // Removed before the partners are drawn, or the seed could be picked as its own partner. A
        // set of 3 leaves 2 to draw from, then 1.
        iconSet.Remove(seed);
        result.Add(seed);
        for (var i = 0; i < 2; i++)
        {
            var partner = GetRandomTile(iconSet);
            result.Add(partner);
            pool.Remove(partner);
            iconSet.Remove(partner);
        }
    }

    /// <summary>
    /// The set must not be empty; callers check its count before drawing.
    /// </summary>
    private Tile GetRandomTile(List<Tile> set) => set[Random.Next(set.Count)];

    /// <summary>The board's seeded random; only the board scene has one.</summary>
    private IRandomNumberProvider Random => randomNumberProvider ?? throw new InvalidOperationException("No board random outside the board scene");
}
