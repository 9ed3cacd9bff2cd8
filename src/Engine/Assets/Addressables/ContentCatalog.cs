/*
 * Reads the catalog JSON into three tables that compare keys ordinally, which CatalogLocator then
 * searches. Parse loads the whole text into a tree, copies assets and ids through Strings, and
 * builds the bundle entries itself. A wrong shape throws FormatException, while malformed JSON
 * surfaces as the reader's own exception, so a caller gets a complete catalog or none.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Assets.Addressables;

/// <summary>Where a bundle named in a catalog comes from: its address and the version (hash, CRC) to use.</summary>
public sealed record BundleSource(string Name, string Url, Hash128 Hash, uint Crc);

/// <summary>
/// A catalog of addressable content, read from JSON:
/// {"assets":{"address":"resources://name" | "bundle://bundle/key" | "https://…"},
///  "ids":{"asset id":"address"}, "bundles":{"name":{"url":"…","hash":"…","crc":0}}}.
/// It is the data of a <see cref="CatalogLocator"/>; it names no type.
/// </summary>
public sealed class ContentCatalog
{
    public Dictionary<string, string> Assets { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, string> Ids { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, BundleSource> Bundles { get; } = new(StringComparer.Ordinal);

    public static ContentCatalog Parse(string json)
    {
        var catalog = new ContentCatalog();
        JObject root;
        // Without DateParseHandling.None a value that looks like an ISO date would become a date
        // token, and Strings would refuse it as not a text.
        using (var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None, MaxDepth = 8 })
            root = JObject.Load(reader);
        foreach (var (key, value) in Strings(root["assets"], "assets"))
            catalog.Assets[key] = value;
        foreach (var (key, value) in Strings(root["ids"], "ids"))
            catalog.Ids[key] = value;
        if (root["bundles"] is JObject bundles)
        {
            foreach (var property in bundles.Properties())
            {
                if (property.Value is not JObject bundle || bundle.Value<string>("url") is not { } url)
                    throw new FormatException($"The bundle \"{property.Name}\" of the catalog has no url");
                var hash = Hash128.TryParse(bundle.Value<string>("hash"), out var parsed) ? parsed : default;
                // The value is tested as a long before the cast, so 4294967296, one above
                // uint.MaxValue, becomes 0 instead of wrapping. BundleCache.Store compares no CRC
                // when it is 0.
                var crc = bundle["crc"] is JValue { Type: JTokenType.Integer } c && c.Value<long>() is >= 0 and <= uint.MaxValue ? (uint)c.Value<long>() : 0u;
                catalog.Bundles[property.Name] = new BundleSource(property.Name, url, hash, crc);
            }
        }
        return catalog;
    }

    /// <summary>
    /// An absent table yields nothing, but an explicit JSON null is a token and is refused. As an
    /// iterator it checks each entry only when Parse's loop reaches it.
    /// </summary>
    private static IEnumerable<(string, string)> Strings(JToken? token, string what)
    {
        if (token is null)
            yield break;
        if (token is not JObject table)
            throw new FormatException($"The catalog's \"{what}\" is not an object");
        foreach (var property in table.Properties())
        {
            if (property.Value.Type != JTokenType.String)
                throw new FormatException($"The catalog's \"{what}\" entry \"{property.Name}\" is not a text");
            yield return (property.Name, property.Value.Value<string>()!);
        }
    }
}
