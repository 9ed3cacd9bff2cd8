/*
 * Converts a bundle's manifest between its JSON text and a record. ToJson writes the fields that
 * Parse requires, so the two must change together, along with Format when the layout changes.
 * Parse works from the outside in, checking format, name and version before the file list and the
 * asset keys, and it builds the record only after the last check.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Assets.Bundles;

/// <summary>One file of a bundle as its manifest lists it.</summary>
public sealed record BundleFile(string Path, long Size, uint Crc);

/// <summary>
/// The manifest inside a bundle ("bundle.json"): its name, version, the keys of its assets and every file with its
/// size and CRC-32. It is data only; nothing in it names a type.
/// </summary>
public sealed record BundleManifest(string Name, int Version, IReadOnlyDictionary<string, string> Assets, IReadOnlyList<BundleFile> Files)
{
    public const string EntryName = "bundle.json";
    public const int Format = 1;

    public string ToJson()
    {
        // Assets are sorted ordinally so that the text does not depend on dictionary order; files
        // keep the order of their list.
        var root = new JObject
        {
            ["format"] = Format,
            ["name"] = Name,
            ["version"] = Version,
            ["assets"] = new JObject(Assets.OrderBy(a => a.Key, StringComparer.Ordinal).Select(a => new JProperty(a.Key, a.Value))),
            ["files"] = new JArray(Files.Select(f => new JObject { ["path"] = f.Path, ["size"] = f.Size, ["crc"] = f.Crc })),
        };
        return root.ToString(Formatting.Indented);
    }

    /// <summary>Reads the manifest; anything missing, of the wrong type or unsafe throws <see cref="InvalidDataException"/>.</summary>
    public static BundleManifest Parse(string json)
    {
        JObject root;
        try
        {
            // Turning date parsing off keeps a key or path that looks like a date a string token,
            // which the type checks below insist on.
            using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None, MaxDepth = 8 };
            root = JObject.Load(reader);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"The bundle manifest is not JSON: {exception.Message}", exception);
        }
        // A missing format reads as null, which differs from 1, so it is refused too.
        if (root.Value<int?>("format") != Format)
            throw new InvalidDataException("The bundle manifest has an unknown format");
        var name = root.Value<string>("name");
        if (!Storage.SafePath.IsPlainSegment(name))
            throw new InvalidDataException("The bundle manifest has no plain name");
        var version = root["version"] is JValue { Type: JTokenType.Integer } v ? v.Value<int>() : throw new InvalidDataException("The bundle manifest has no version");
        var files = new List<BundleFile>();
        foreach (var token in root["files"] as JArray ?? throw new InvalidDataException("The bundle manifest lists no files"))
        {
            // The token types are tested first because Value would convert: a size written as the
            // text "12" would otherwise pass as 12.
            if (token is not JObject file || file["path"]?.Type != JTokenType.String || file["size"]?.Type != JTokenType.Integer
                || file["crc"]?.Type != JTokenType.Integer)
                throw new InvalidDataException("A file of the bundle manifest is not {path, size, crc}");
            var size = file.Value<long>("size");
            // Read as a long so that the range test sees the full number; cast straight to uint,
            // 4294967296 would turn into 0 and -1 into 4294967295.
            var crc = file.Value<long>("crc");
            if (size < 0 || crc is < 0 or > uint.MaxValue)
                throw new InvalidDataException("A file of the bundle manifest has a bad size or CRC");
            files.Add(new BundleFile(file.Value<string>("path")!, size, (uint)crc));
        }
        var assets = new Dictionary<string, string>(StringComparer.Ordinal);
        // Assets are optional, and without them the table stays empty and files are reachable by
        // path alone. A key is not matched against the file list here; AssetBundle.Resolve does
        // that at lookup.
        if (root["assets"] is JObject keys)
        {
            foreach (var property in keys.Properties())
            {
                if (property.Value.Type != JTokenType.String)
                    throw new InvalidDataException($"The asset \"{property.Name}\" of the bundle manifest names no file");
                assets[property.Name] = property.Value.Value<string>()!;
            }
        }
        return new BundleManifest(name!, version, assets, files);
    }
}
