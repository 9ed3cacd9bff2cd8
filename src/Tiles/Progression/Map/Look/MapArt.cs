/*
 * Loads each picture on first use and keeps the sprite for later calls, so nodes and barriers
 * share the same instances. The cache belongs to the run's service, reached through ForCurrentRun.
 */
using Engine.Assets;

namespace Tiles.Progression.Map.Look;

/// <summary>The map's own pictures (nodes, chest, photo frame, barrier, mist), read once per run from content/Art/Map.</summary>
public sealed class MapArt
{
    public const string Folder = "Art/Map/";
    private readonly Dictionary<string, Sprite> sprites = [];

    public static MapArt ForCurrentRun => Runtime.Current.Service<MapArt>();

    public Sprite NodeLocked => Get("node_locked");

    public Sprite NodeDefault => Get("node_default");

    public Sprite NodeCurrent => Get("node_current");

    public Sprite NodeGlow => Get("node_glow");

    /// <summary>
    /// The pivot is the middle of the lower edge, so the pointer stands on its position.
    /// </summary>
    public Sprite Pointer => Get("pointer", new Vector2(0.5f, 0f));

    public Sprite Chest => Get("chest");

    public Sprite PhotoFrame => Get("photo_frame");

    public Sprite Barrier => Get("barrier");

    public Sprite BarrierSide => Get("barrier_side");

    public Sprite Padlock => Get("padlock");

    public Sprite MistTop => Get("mist_top", new Vector2(0.5f, 0f));

    public Sprite MistBottom => Get("mist_bottom", new Vector2(0.5f, 1f));

    public Sprite Vine => Get("vine");

    public Sprite Sparkle => Get("sparkle");

    /// <summary>
    /// The name alone is the cache key and the first call fixes the pivot, so a picture must be
    /// asked for with one pivot only. A missing picture throws and leaves nothing in the cache.
    /// </summary>
    private Sprite Get(string name, Vector2? pivot = null)
    {
        if (sprites.TryGetValue(name, out var sprite))
            return sprite;
        var svg = Runtime.Current.Service<ResourceStore>().Load<SvgImage>(Folder + name)
            ?? throw new InvalidOperationException($"The map picture '{name}' is missing.");
        // One pixel per unit makes a picture's own size its size in map units.
        sprite = new Sprite(svg, pivot: pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit: 1f, name: "map." + name);
        sprites[name] = sprite;
        return sprite;
    }
}
