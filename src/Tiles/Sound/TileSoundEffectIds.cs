namespace Tiles.Sound;

/// <summary>The ids of the game's sound effects.</summary>
public static class TileSoundEffectIds
{
    public const string TileTapped = "tile_tapped";
    public const string TileMatched = "tile_matched";
    public const string Revive = "revive";
    public const string Undo = "undo";
    public const string MagicMatch = "magic_match";
    public const string Shuffle = "shuffle";

    /// <summary>Coins paid or earned.</summary>
    public const string Coins = "coins";

    /// <summary>The shop opens its shelves, and closes them.</summary>
    public const string ShopOpen = "shop_open";

    public const string ShopClose = "shop_close";

    public static IReadOnlyList<string> AllIds { get; } = [TileTapped, TileMatched, Revive, Undo, MagicMatch, Shuffle, Coins, ShopOpen, ShopClose];
}
