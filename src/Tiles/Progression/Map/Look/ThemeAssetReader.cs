/*
 * Builds a ThemeAsset from a JSON object, with a callback that turns a picture name into an image
 * or null. Absent fields take defaults and a decoration without a picture is left out, so a sparse
 * definition still gives a theme; a field whose value cannot be converted makes the cast throw.
 * The asset's segment template calls MapSegmentTemplate.Build, which makes the map objects later.
 */
using Newtonsoft.Json.Linq;
using Tiles.Progression.Map.Segments;
using Tiles.Progression.Map.Themes;

namespace Tiles.Progression.Map.Look;

/// <summary>
/// Reads a theme from its data: colours, the game background picture, and the segment's main decorations and
/// scattered layers, each a picture with its size on the map and the room it needs. No code comes from data.
/// </summary>
public static class ThemeAssetReader
{
    public static ThemeAsset? Read(JObject definition, Func<string, SvgImage?> pictures)
    {
        var theme = (string?)definition["theme"] ?? "theme";
        var asset = new ThemeAsset
        {
            Name = (string?)definition["name"] ?? ThemeAsset.NameForAssetInBundle,
            ThemeId = theme,
            MainColor = Color((string?)definition["main_color"]),
            SecondaryColor = Color((string?)definition["secondary_color"]),
        };
        if ((string?)definition["game_background"] is { } backgroundName && pictures(backgroundName) is { } background)
            asset.GameBackgroundSprite = new Sprite(background, pivot: new Vector2(0.5f, 0.5f), pixelsPerUnit: 100f, name: theme + ".background");
        var main = Decorations(definition["main_decorations"] as JArray, pictures, theme);
        var layers = new List<MapLayerDefinition>();
        // OfType passes over entries that are not objects, and a missing list gives a theme with
        // no layers.
        foreach (var layer in (definition["layers"] as JArray ?? []).OfType<JObject>())
        {
            layers.Add(new MapLayerDefinition(
                Decorations(layer["elements"] as JArray, pictures, theme),
                (int?)layer["density"] ?? 10,
                (float?)layer["min_scale"] ?? 1f,
                (float?)layer["max_scale"] ?? 1f,
                (float?)layer["min_distance_from_path"] ?? 120f,
                (bool?)layer["can_overlap"] ?? false,
                (float?)layer["max_tilt"] ?? 0f));
        }
        var blueprint = new MapSegmentTemplate(theme, main, layers);
        asset.SegmentTemplate = new MapTemplate<MapSegment>("MapSegment." + theme, blueprint.Build);
        return asset;
    }

    private static List<DecorationDefinition> Decorations(JArray? list, Func<string, SvgImage?> pictures, string theme)
    {
        var result = new List<DecorationDefinition>();
        foreach (var item in (list ?? []).OfType<JObject>())
        {
            var name = (string?)item["picture"];
            if (name is null || pictures(name) is not { } picture)
                continue;
            var size = (float?)item["size"] ?? 200f;
            // Pixels per unit is chosen so that the picture comes out size units wide: 512 pixels
            // at size 256 gives 2 pixels per unit. The height follows the picture's own
            // proportions.
            var sprite = new Sprite(picture, pivot: new Vector2(0.5f, 0.12f), pixelsPerUnit: picture.Width / size, name: theme + "." + name);
            // Takes x and y from the first two numbers; a shorter array counts as no offset.
            var offset = item["offset"] is JArray o && o.Count >= 2 ? new Vector3((float)o[0], (float)o[1], 0) : Vector3.Zero;
            // Without a radius, half the size is used, so the default size of 200 gives 100.
            result.Add(new DecorationDefinition(theme + "." + Path.GetFileNameWithoutExtension(name), sprite, (float?)item["radius"] ?? (size / 2), offset,
                (bool?)item["flip"] ?? true));
        }
        return result;
    }

    /// <summary>
    /// Missing or unreadable colour text gives white rather than an error.
    /// </summary>
    private static SKColor Color(string? text) =>
        text is not null && SKColor.TryParse(text, out var color) ? color : SKColors.White;
}
