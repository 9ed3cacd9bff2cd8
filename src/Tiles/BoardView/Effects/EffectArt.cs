using Tiles.BoardView.Art;

namespace Tiles.BoardView.Effects;

/// <summary>
/// The pictures of the board's effects (content/Art/Board/Effects) as world sprites: one SVG unit is one world unit,
/// the units the board is laid out in.
/// </summary>
public static class EffectArt
{
    public const string Folder = BoardArtCatalogue.Folder + "/Effects";

    public const string StormCloud = "storm_cloud";
    public const string StrikeGlow = "strike_glow";
    public const string StrikeScorch = "strike_scorch";
    public const string CordAnchor = "cord_anchor";
    public const string MagicAura = "magic_aura";

    public static IReadOnlyList<string> All { get; } = [StormCloud, StrikeGlow, StrikeScorch, CordAnchor, MagicAura];

    public static string PathOf(string name) => $"{Folder}/{name}.svg";

    public static Sprite Load(string name) => World(BoardArt.ForCurrentRun.Load(PathOf(name)));

    /// <summary>A board picture (tile body, icon) as a world sprite.</summary>
    public static Sprite World(Sprite sprite) =>
        Runtime.Current.Service<Cache>().Get(sprite);

    /// <summary>A plain white square of one unit, for veils and flashes tinted by their renderer.</summary>
    public static Sprite WhiteSquare => Runtime.Current.Service<Cache>().White;

    /// <summary>World sprites over the board art's images, made once per run.</summary>
    public sealed class Cache
    {
        private readonly Dictionary<Sprite, Sprite> world = new(ReferenceEqualityComparer.Instance);
        private Sprite? white;

        public Sprite White => white ??= WhiteSprite();

        public Sprite Get(Sprite sprite)
        {
            if (!world.TryGetValue(sprite, out var made))
                world[sprite] = made = new Sprite(sprite.Source, pixelsPerUnit: 1f, name: sprite.Name);
            return made;
        }

        private static Sprite WhiteSprite()
        {
            using var bitmap = new SKBitmap(4, 4);
            bitmap.Erase(SKColors.White);
            return new Sprite(new RasterImage(SKImage.FromBitmap(bitmap)), pixelsPerUnit: 4f, name: "white");
        }
    }
}
