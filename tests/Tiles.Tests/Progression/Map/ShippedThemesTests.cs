/*
 * Compares three lists of map themes that have to agree: the names in MapThemes.Downloaded, the
 * manifest files in the backend's bundles folder and the urls in asset_bundle_config.json. Adding
 * or removing a downloaded theme therefore means changing all three together.
 */
using Newtonsoft.Json.Linq;
using Tiles.Progression.Map.Look;

namespace Tiles.Tests.Progression.Map;

/// <summary>The themes the game downloads are the ones the local backend packs and its init lists.</summary>
public sealed class ShippedThemesTests
{
    [Fact]
    public void Every_downloaded_theme_is_packed_and_listed_by_the_init()
    {
        var backend = Path.Combine(Tiles.Tests.Core.ShippedLevelsTests.Root(), "content", "backend");
        var listed = JObject.Parse(File.ReadAllText(Path.Combine(backend, "asset_bundle_config.json")));
        var packed = Directory.EnumerateFiles(Path.Combine(backend, "bundles"), MapThemes.BundlePrefix + "*.manifest")
            .Select(f => Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal).ToList();
        // Both lists are sorted ordinally because directory enumeration promises no order and the
        // comparison below is order-sensitive.
        var expected = MapThemes.Downloaded.Select(t => MapThemes.BundlePrefix + t).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(expected, packed);
        Assert.All(expected, id => Assert.Equal("/bundles/" + id, listed[id]?.Value<string>("url")));
        Assert.True(MapThemes.BuiltIn.Count + MapThemes.Downloaded.Count >= 5);
    }
}
