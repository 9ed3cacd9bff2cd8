/*
 * Gives the tiles of several icons one shared icon id on the dealt board. IsValid fetches the
 * config and has to run before Execute, which returns false without it. Execute gets the icons
 * from GetAvailableIconsToTransform and then rewrites their eligible tiles. That choice fills up
 * from three groups, ranked by how many visible tiles carry the icon, and draws at random within
 * the group where the wanted number is reached.
 */
using Tiles.Aids.PowerUps;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.App.Containers;
using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.Golden;
using Tiles.Core.Items;
using Tiles.Core.MagicMatch;
using Tiles.Core.Tiles;
using Tiles.Economy.Coins;

namespace Tiles.Aids.Boosters;

/// <summary>
/// Turns every tile of a few icons into the shared booster icon, so they match among themselves and the board holds
/// fewer icons. Icons the player already sees twice are preferred, then those seen once, then hidden ones.
/// </summary>
public sealed class TileTransformBooster(IInventory inventory, CoinsHelper coinsHelper, BoostersUnlockerProvider boostersUnlockerProvider,
    IGameModel gameModel, IAbilityShop abilityShop, TileTransformBoosterIconData tileTransformBoosterIconData, [Inject(Optional = true)] IRandomNumberProvider? randomNumberProvider = null)
    : BaseBooster(inventory, coinsHelper, boostersUnlockerProvider, gameModel, abilityShop)
{
    private TransformBoosterConfig? config;

    public override string Type => BoosterConstants.BoosterTransform;

    public override bool IsValid()
    {
        config = TileGameConfig.BoostersConfig.TransformConfig;
        if (config is not null)
            return true;
        Log.Exception(new InvalidOperationException("TransformConfig is null!"));
        return false;
    }

    public override bool Execute()
    {
        try
        {
            if (GameModel.Game?.Board is not { } board || config is null)
                return false;
            var icons = GetAvailableIconsToTransform(config);
            // Grouped into lists before any icon changes, so the rewriting below cannot disturb
            // the grouping it walks through.
            var byIcon = board.Where(IsEligible).GroupBy(t => t.TileIcon).ToDictionary(g => g.Key, g => g.ToList());
            foreach (var icon in icons)
            {
                if (!byIcon.TryGetValue(icon, out var tiles))
                    continue;
                foreach (var tile in tiles)
                {
                    // The tile is looked up again by its position, and a position that is now
                    // empty is skipped.
                    if (board[tile.Position] is { } boardTile)
                        boardTile.TileIcon = tileTransformBoosterIconData.Id;
                }
            }
            // Also reached when no icon qualified; false stands for a missing board or config, or
            // an exception.
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
    }

    public HashSet<int> GetAvailableIconsToTransform(TransformBoosterConfig transformConfig)
    {
        var board = GameModel.Game?.Board;
        if (board is null)
            return [];
        var candidates = board.Where(IsEligible).Select(t => t.TileIcon).Distinct().ToList();
        // Never asks for more icons than there are: IconNumber 5 with 3 candidates gives 3.
        var k = Math.Min(transformConfig.IconNumber, candidates.Count);
        if (k == 0)
        {
            Log.Exception(new InvalidOperationException("There are not enough valid icons to transform!"));
            return [];
        }
        // Counts visible tiles of each icon, including golden and magic-match ones, although those
        // are not transformed themselves.
        var visibleCounts = board.Where(t => t.IsVisible).GroupBy(t => t.TileIcon).ToDictionary(g => g.Key, g => g.Count());
        int Seen(int icon) => visibleCounts.GetValueOrDefault(icon);
        // The three groups do not overlap and together hold each candidate, so as k is at most the
        // candidate count, the last group can always fill the rest.
        var twice = candidates.Where(i => Seen(i) >= 2).ToList();
        var once = candidates.Where(i => Seen(i) == 1).ToList();
        var hidden = candidates.Where(i => Seen(i) == 0).ToList();

        if (twice.Count >= k)
            return [.. twice.GetDistinctRandomElements(k, Random)];
        var result = new HashSet<int>(twice);
        // With k 4, two icons seen twice and three seen once, both of the first group are taken
        // and 2 of the 3 are drawn.
        if (twice.Count + once.Count >= k)
        {
            result.UnionWith(once.GetDistinctRandomElements(k - result.Count, Random));
            return result;
        }
        result.UnionWith(once);
        // With k 4 and one icon in each of the first two groups, 2 hidden icons are drawn.
        result.UnionWith(hidden.GetDistinctRandomElements(k - result.Count, Random));
        return result;
    }

    /// <summary>Golden and magic-match tiles keep their icons.</summary>
    public static bool IsEligible(Tile tile) =>
        tile.GetBehaviour<GoldenTileBehavior>() is not { IsGoldenTile: true } && tile.GetBehaviour<MagicMatchTileBehavior>() is not { IsMagicMatchTile: true };

    /// <summary>The board's seeded random; only the board scene has one.</summary>
    private IRandomNumberProvider Random => randomNumberProvider ?? throw new InvalidOperationException("No board random outside the board scene");
}
