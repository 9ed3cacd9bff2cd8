/*
 * Answers two questions for a level start: how many golden tiles to aim for, and which tiles
 * become golden. SelectGoldenTiles groups the classic tiles by icon, picks icons that work towards
 * the minimum while holding down the tiles free at the start, then takes tiles from those icons up
 * to the desired count. The settings are fetched through a delegate on each call, so a missing
 * event gives a count of 0.
 */
using Quorvex.Platform.Utilities;
using Quorvex.UI.Utilities;
using Tiles.Core;
using Tiles.Core.Board;
using Tiles.Core.Deal;
using Tiles.Core.Tiles;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>
/// How many golden tiles a level gets and which tiles they are: icons whose free tiles fit within a few are
/// preferred, so a level never starts with many golden tiles that can be tapped at once.
/// </summary>
public sealed class GoldenTilesGenerator(IRandomNumberProvider randomNumberProvider, Func<GoldenTileEventData?> eventData)
{
    [Inject]
    public GoldenTilesGenerator(IRandomNumberProvider randomNumberProvider, GoldenTileFacade facade)
        : this(randomNumberProvider, () => facade.EventsManager.ActiveUnlockedEvent?.GetCustomData<GoldenTileEventData>())
    {
    }

    public int GetDesiredGoldenTilesCount()
    {
        if (eventData() is not { HasCountsInRange: true } data)
            return 0;
        var min = GetMinGoldenTilesCountFromEventData(data);
        // Rounding can lift the minimum over the maximum: with a match count of 3, a range of 7 to
        // 8 gets a minimum of 9, and the level gets no gold.
        if (data.MaxGoldenTilesOnLevel < min)
            return 0;
        // Draws whole match groups on top of the minimum: with a match count of 3, minimum 3 and
        // maximum 10, the bound is 7 / 3 + 1 = 3, so 0 to 2 groups are added, giving 3, 6 or 9.
        return min + Constants.TilesMatchCount * randomNumberProvider.Next((data.MaxGoldenTilesOnLevel - min) / Constants.TilesMatchCount + 1);
    }

    public int GetMinGoldenTilesCount() => eventData() is { } data ? GetMinGoldenTilesCountFromEventData(data) : 0;

    public static int GetMinGoldenTilesCountFromEventData(GoldenTileEventData data) => RoundUpDivisibleByTileMatchCount(data.BoundedMinGoldenTilesOnLevel);

    /// <summary>
    /// Integer division does the rounding: with a match count of 3, 4 becomes 6 / 3 * 3 = 6, while
    /// 3 stays 3 and 0 stays 0.
    /// </summary>
    public static int RoundUpDivisibleByTileMatchCount(int n) =>
        (n + Constants.TilesMatchCount - 1) / Constants.TilesMatchCount * Constants.TilesMatchCount;

    public List<Tile> SelectGoldenTiles(IBoard board, int goldenTileIconsAmount, int desiredGoldenTilesCount, int minGoldenTilesCount)
    {
        var byIcon = new Dictionary<int, List<Tile>>();
        // Holds the icons in the order the board yields them, as a dictionary's enumeration order
        // is not guaranteed.
        var iconOrder = new List<int>();
        foreach (var tile in board.Where(t => t.TileType == TileType.Classic))
        {
            if (!byIcon.TryGetValue(tile.TileIcon, out var list))
            {
                byIcon[tile.TileIcon] = list = [];
                iconOrder.Add(tile.TileIcon);
            }
            list.Add(tile);
        }
        var selectable = iconOrder.ToDictionary(icon => icon, icon => byIcon[icon].Count(t => t.IsSelectable()));
        var icons = SelectIconsForGoldenTileLevel(iconOrder, byIcon, selectable, goldenTileIconsAmount, minGoldenTilesCount);
        return GetTilesToConvert([.. icons.Select(icon => byIcon[icon])], desiredGoldenTilesCount);
    }

    private static List<int> SelectIconsForGoldenTileLevel(List<int> iconOrder, Dictionary<int, List<Tile>> byIcon, Dictionary<int, int> selectable,
        int iconsAmount, int min)
    {
        var chosen = new List<int>();
        // A minimum below 1 yields no icons and therefore no tiles; GoldenTilesFactoryFromLevel
        // passes at least 3.
        if (iconsAmount < 1 || min < 1)
            return chosen;
        var limit = Constants.MaxAmountOfSelectableGoldenTilesAtStart;
        var required = min;
        // The icon amount is a ceiling, not a quota. With a minimum of 9 and two icons allowed, a
        // first icon of 6 tiles leaves 3 required and a second is picked, but a first icon of 9
        // ends the loop alone.
        do
        {
            var remaining = iconOrder.Where(icon => !chosen.Contains(icon)).ToList();
            // A board with no icon left to offer (no plain tiles, or one icon where two were asked) stops here.
            if (remaining.Count == 0)
                break;
            var icon = SelectGoldenIcon(remaining, byIcon, selectable, required, limit);
            chosen.Add(icon);
            if (chosen.Count >= iconsAmount)
                break;
            required -= byIcon[icon].Count;
            // Free tiles of a chosen icon use up the allowance for the next one. If it drops below
            // zero no icon fits, and the one with the fewest free tiles is taken.
            limit -= selectable[icon];
        }
        while (required > 0);
        return chosen;
    }

    /// <summary>
    /// Prefers icons that cover the remaining need alone; if none does, it takes the largest ones,
    /// so that the need shrinks as far as possible. The free-tile rule then narrows these, and
    /// chance settles what is left.
    /// </summary>
    private static int SelectGoldenIcon(List<int> remaining, Dictionary<int, List<Tile>> byIcon, Dictionary<int, int> selectable, int required, int limit)
    {
        var enough = FindIconsWithEnoughTilesToGetDesiredGoldenTileCount(remaining, byIcon, required);
        var candidates = enough.Count > 0 ? enough : SelectGoldenIconWithMaxAmountOfTiles(remaining, byIcon);
        return SelectGoldenIconWithMinAmountOfSelectableTiles(candidates, selectable, limit).RandomElement();
    }

    private static List<int> FindIconsWithEnoughTilesToGetDesiredGoldenTileCount(List<int> remaining, Dictionary<int, List<Tile>> byIcon, int required) =>
        [.. remaining.Where(icon => byIcon[icon].Count >= required)];

    private static List<int> SelectGoldenIconWithMaxAmountOfTiles(List<int> remaining, Dictionary<int, List<Tile>> byIcon)
    {
        var most = remaining.Max(icon => byIcon[icon].Count);
        return [.. remaining.Where(icon => byIcon[icon].Count == most)];
    }

    /// <summary>The candidates whose free tiles fit in the limit, else those with the fewest free tiles.</summary>
    private static List<int> SelectGoldenIconWithMinAmountOfSelectableTiles(List<int> candidates, Dictionary<int, int> selectable, int limit)
    {
        var kept = candidates.Where(icon => selectable[icon] <= limit).ToList();
        if (kept.Count > 0)
            return kept;
        var fewest = candidates.Min(icon => selectable[icon]);
        return [.. candidates.Where(icon => selectable[icon] == fewest)];
    }

    /// <summary>
    /// Takes whole icons while they fit, then a random part of the first that is larger than the
    /// remainder: with 9 desired and two icons of 6, all of the first and 3 of the second. When the
    /// icons run out first, fewer than desired are returned.
    /// </summary>
    private List<Tile> GetTilesToConvert(List<List<Tile>> lists, int desired)
    {
        var result = new List<Tile>();
        var remaining = desired;
        foreach (var list in lists)
        {
            if (remaining == 0)
                break;
            if (remaining < list.Count)
            {
                // Free tiles already taken from earlier icons reduce how many this split icon may
                // reserve, down to zero.
                var reserveBound = Math.Max(Constants.MaxAmountOfSelectableGoldenTilesAtStart - result.Count(t => t.IsSelectable()), 0);
                result.AddRange(GetRandomTiles(list, remaining, reserveBound));
                break;
            }
            result.AddRange(list);
            remaining -= list.Count;
        }
        return result;
    }

    /// <summary>
    /// Covered tiles go first, leaving room for the reserved free ones; free tiles then fill the
    /// rest, even past the reserve when covered tiles run short. With 6 desired, 2 reserved, 3
    /// covered and 5 free, the result is 3 covered and 3 free.
    /// </summary>
    private List<Tile> GetRandomTiles(List<Tile> tiles, int desired, int reserveBound)
    {
        var covered = tiles.Where(t => !t.IsSelectable()).ToList();
        var free = tiles.Where(t => t.IsSelectable()).ToList();
        covered.Shuffle();
        free.Shuffle();
        var bound = Math.Min(free.Count, reserveBound);
        var reserved = bound > 0 ? randomNumberProvider.Next(bound) : 0;
        var result = new List<Tile>();
        foreach (var tile in covered)
        {
            if (result.Count + reserved >= desired)
                break;
            result.Add(tile);
        }
        foreach (var tile in free)
        {
            if (result.Count >= desired)
                break;
            result.Add(tile);
        }
        return result;
    }
}
