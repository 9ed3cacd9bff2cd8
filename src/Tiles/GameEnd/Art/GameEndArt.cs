/*
 * Hands out sprites by pairing a cache key with a function that builds the SVG, both of which Get
 * passes to one shared SvgSprites. The key must tell apart pictures that differ, or one would be
 * shown for another. Dispose gives up the whole cache at once.
 */
using Tiles.App.Config.Sections;

namespace Tiles.GameEnd.Art;

/// <summary>The game-end sprites of one run, made from their SVG on first use and kept.</summary>
public sealed class GameEndArt : IDisposable
{
    private readonly SvgSprites sprites = new();

    public static GameEndArt ForCurrentRun => Runtime.Current.Service<GameEndArt>();

    public Sprite Item(string itemId) => Get("item." + itemId, () => RewardItemArt.For(itemId));

    public Sprite Chest(TieredChestType tier, bool open) => Get($"chest.{(int)tier}.{(open ? "open" : "closed")}", () => open ? ChestArt.Open((int)tier) : ChestArt.Closed((int)tier));

    /// <summary>
    /// The remainder mirrors the four pictures that CelebrationArt can draw, so variants 1 and 5
    /// share one entry.
    /// </summary>
    public Sprite Confetti(int variant) => Get($"confetti.{variant % 4}", () => CelebrationArt.Confetti(variant));

    public Sprite Stamp => Get("stamp", CelebrationArt.Stamp);

    public Sprite PhotoFrame => Get("photoframe", CelebrationArt.PhotoFrame, new SpriteBorder(40, 90, 40, 40));

    public Sprite BrokenHeart => Get("brokenheart", CelebrationArt.BrokenHeart);

    private Sprite Get(string key, Func<string> svg, SpriteBorder border = default) => sprites.Get(key, svg, border);

    public void Dispose() => sprites.Dispose();
}
