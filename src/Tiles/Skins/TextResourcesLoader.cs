/*
 * Resolves text resources by prefixing the requested path with the skin's folder name. Settings
 * are loaded directly by that address. Typefaces and materials are found in a table keyed by path
 * hash, which is built from the labelled locations on the first such request. A null result means
 * this loader has no answer, and CustomResourcesApi then moves on to the next loader or the
 * engine.
 */
using Engine.Assets.Addressables;
using Engine.Text;
using Tiles.Assets;

namespace Tiles.Skins;

/// <summary>
/// Serves the text library's settings, typefaces and materials from the addressable content in the active skin's
/// folder, so the fonts follow the skin. Other types go to the engine unchanged.
/// </summary>
public sealed class TextResourcesLoader(IAddressablesManager addressablesManager) : ICustomResourcesLoader
{
    public const string FontsLabel = "tmp_fonts";

    public static readonly Type SettingsType = typeof(TextStyle);
    public static readonly Type FontAssetType = typeof(SKTypeface);
    public static readonly Type MaterialType = typeof(Material);

    private ReskinnerConfig? reskinnerConfig;
    /// <summary>
    /// Built once and then kept, so locations added after the first font or material request are
    /// not seen.
    /// </summary>
    private Dictionary<int, ResourceLocation>? locations;

    public object? Load(string path, Type systemTypeInstance)
    {
        if (systemTypeInstance != SettingsType && systemTypeInstance != FontAssetType && systemTypeInstance != MaterialType)
            return null;
        reskinnerConfig ??= ReskinnerConfig.LoadBuiltIn();
        // A skin listed as classic-based gets "Classic/" in front of the path. With no config or
        // skin id the prefix is just "/".
        var effectivePath = SkinNameBasedOnClassicFixer.GetFixedSkinName(reskinnerConfig?.ActiveSkinId) + "/" + path;
        if (systemTypeInstance == SettingsType)
        {
            var settings = addressablesManager.LoadAsset<TextStyle>(effectivePath);
            Log.Info("Settings loaded from path: " + effectivePath);
            return settings;
        }
        locations ??= BuildLocations();
        // The key is only a hash of the path without its type, so the type is checked before the
        // location is used.
        if (!locations.TryGetValue(Hash(effectivePath), out var location) || location.ResourceType != systemTypeInstance)
            return null;
        return systemTypeInstance == FontAssetType
            ? addressablesManager.LoadAssetFromLocation<SKTypeface>(location)
            : addressablesManager.LoadAssetFromLocation<Material>(location);
    }

    /// <summary>Drops the extension, then h = h × 33 XOR c over the UTF-16 characters, wrapping at 32 bits.</summary>
    public static int Hash(string path)
    {
        var dot = path.LastIndexOf('.');
        var stem = dot >= 0 ? path[..dot] : path;
        // For "ab": 0 × 33 XOR 97 = 97, then 97 × 33 = 3201, and 3201 XOR 98 = 3299.
        var h = 0;
        foreach (var c in stem)
            h = unchecked(h * 33) ^ c;
        return h;
    }

    private static Dictionary<int, ResourceLocation> BuildLocations()
    {
        var found = Engine.Assets.Addressables.Addressables.Locate(FontsLabel);
        var table = new Dictionary<int, ResourceLocation>(found.Count);
        // Fonts go in first, so a font keeps the slot if a material has the same hash.
        Register(table, found, FontAssetType, ".asset");
        Register(table, found, MaterialType, ".mat");
        return table;
    }

    private static void Register(Dictionary<int, ResourceLocation> table, IList<ResourceLocation> found, Type type, string extension)
    {
        foreach (var location in found)
        {
            if (location.ResourceType != type || !location.InternalId.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
                continue;
            // The first location for a hash stays; a later one is only logged. Hashing the primary
            // key drops its extension, so requests match with or without one.
            if (!table.TryAdd(Hash(location.PrimaryKey), location))
                Log.Warning($"[TextResourcesLoader] Trying to register multiple font assets: {location.PrimaryKey} - {location.ResourceType}. Required type: {type}");
        }
    }
}
