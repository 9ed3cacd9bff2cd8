/*
 * Reads a component's JSON settings by key for the factory that configures it. Typed readers such
 * as Float and Color pass a converter to Read or ReadRef, which hold the shared rule: a missing
 * key gives the fallback silently, while a value the converter turns down is logged first. Sprite
 * and Handler go further and resolve the string they read to a picture or a registered action. The
 * fields are set once in the constructor, so reads may come in any order.
 */
using System.Globalization;
using System.Numerics;
using Engine.Logging;
using Engine.Scenes;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Engine.Templates;

/// <summary>The settings of one component of a template tree, read with defaults: bad values are logged and defaulted.</summary>
public sealed class TemplateValues
{
    private readonly JObject properties;
    private readonly TemplateRegistry registry;
    private readonly Logger logger;
    /// <summary>
    /// Starts each log line, naming the component and its object.
    /// </summary>
    private readonly string where;
    private readonly Func<string, Drawing.Sprite?>? pictures;

    internal TemplateValues(JObject? properties, TemplateRegistry registry, Logger logger, GameObject target, string where,
        Func<string, Drawing.Sprite?>? pictures = null)
    {
        // A node without settings reads as an empty object, so its keys are merely missing.
        this.properties = properties ?? [];
        this.registry = registry;
        this.logger = logger;
        Target = target;
        this.where = where;
        this.pictures = pictures;
    }

    /// <summary>The object being built.</summary>
    public GameObject Target { get; }

    /// <summary>
    /// Checks presence only: a key whose value is null or of the wrong type counts too.
    /// </summary>
    public bool Has(string key) => properties.ContainsKey(key);

    public string String(string key, string fallback = "") =>
        ReadRef(key, fallback, static t => t.Type == JTokenType.String ? (string?)t : null);

    /// <summary>
    /// Whole numbers are taken too, so 2 reads as 2.0, but a quoted "2" is refused.
    /// </summary>
    public float Float(string key, float fallback = 0f) =>
        Read(key, fallback, static t => t.Type is JTokenType.Float or JTokenType.Integer ? (float?)t : null);

    /// <summary>
    /// Stricter than Float: 2.0 is a float token, so it is logged and gives the fallback.
    /// </summary>
    public int Int(string key, int fallback = 0) =>
        Read(key, fallback, static t => t.Type == JTokenType.Integer ? (int?)t : null);

    public bool Bool(string key, bool fallback = false) =>
        Read(key, fallback, static t => t.Type == JTokenType.Boolean ? (bool?)t : null);

    public Vector2 Vector2(string key, Vector2 fallback = default) =>
        Read(key, fallback, static t => t is JArray { Count: 2 } a && a.All(IsNumber) ? new Vector2((float)a[0], (float)a[1]) : (Vector2?)null);

    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    public SKColor Color(string key, SKColor fallback) => Read(key, fallback, static t => ParseColor(t));

    /// <summary>
    /// One entry that is not a string rejects the whole list; an empty array gives an empty list
    /// without an error.
    /// </summary>
    public IReadOnlyList<string> Strings(string key) =>
        ReadRef<IReadOnlyList<string>>(key, [], static t => t is JArray a && a.All(x => x.Type == JTokenType.String) ? a.Select(x => (string)x!).ToList() : null);

    /// <summary>One of an enum's names (a value such as "Center", never a type).</summary>
    public TEnum Enum<TEnum>(string key, TEnum fallback) where TEnum : struct, System.Enum =>
        Read(key, fallback, static t => t.Type == JTokenType.String && System.Enum.TryParse<TEnum>((string)t!, ignoreCase: false, out var v)
            && System.Enum.IsDefined(v) ? v : (TEnum?)null);

    /// <summary>[left, right, top, bottom].</summary>
    public UI.RectOffset Offsets(string key, UI.RectOffset fallback) =>
        Read(key, fallback, static t => t is JArray { Count: 4 } a && a.All(IsNumber)
            ? new UI.RectOffset((float)a[0], (float)a[1], (float)a[2], (float)a[3]) : (UI.RectOffset?)null);

    /// <summary>
    /// A picture by its asset key: the tree's own bundle's first, then the run's addressable assets; none (and a
    /// logged error) if missing.
    /// </summary>
    public Drawing.Sprite? Sprite(string key)
    {
        // An absent key means no picture was asked for, so nothing is logged.
        if (!Has(key))
            return null;
        var name = String(key);
        if (pictures?.Invoke(name) is { } own)
            return own;
        // Waits for the load, since the sprite has to be returned from this call.
        var image = Assets.Addressables.Addressables.LoadAsset<SKImage>(name).WaitForCompletion();
        if (image is not null)
            return new Drawing.Sprite(new Drawing.RasterImage(image), name: name);
        logger.Write(LogLevel.Error, $"{where}: no picture '{name}'");
        return null;
    }

    /// <summary>The named handler bound to the object being built; none (and a logged error) for an unknown name.</summary>
    public Action? Handler(string key)
    {
        if (!Has(key))
            return null;
        var name = String(key);
        // The name is resolved now, so an unknown one is reported while the tree is built and not
        // when the action runs.
        if (!registry.TryGetHandler(name, out var handler))
        {
            logger.Write(LogLevel.Error, $"{where}: unknown handler '{name}'");
            return null;
        }
        // Capturing a local instead of this lets the action hold the object and the handler
        // without the settings.
        var target = Target;
        return () => handler(target);
    }

    /// <summary>
    /// For value types, where T? is a Nullable: null from the converter means refused, so a valid 0
    /// or false is still accepted.
    /// </summary>
    private T Read<T>(string key, T fallback, Func<JToken, T?> convert) where T : struct
    {
        if (!properties.TryGetValue(key, out var token))
            return fallback;
        if (convert(token) is { } value)
            return value;
        logger.Write(LogLevel.Error, $"{where}: bad value for '{key}': {token.ToString(Newtonsoft.Json.Formatting.None)}");
        return fallback;
    }

    /// <summary>
    /// The same rule as Read for classes, where null itself marks a refused value.
    /// </summary>
    private TRef ReadRef<TRef>(string key, TRef fallback, Func<JToken, TRef?> convert) where TRef : class
    {
        if (!properties.TryGetValue(key, out var token))
            return fallback;
        if (convert(token) is { } value)
            return value;
        logger.Write(LogLevel.Error, $"{where}: bad value for '{key}': {token.ToString(Newtonsoft.Json.Formatting.None)}");
        return fallback;
    }

    private static bool IsNumber(JToken token) => token.Type is JTokenType.Float or JTokenType.Integer;

    private static SKColor? ParseColor(JToken token)
    {
        if (token.Type != JTokenType.String)
            return null;
        var text = (string)token!;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var raw))
            return null;
        // The casts keep the low eight bits: "#FF8000" parses to 0xFF8000 and gives 0xFF, 0x80,
        // 0x00, fully opaque. With nine characters the last pair is the alpha.
        return text.Length == 7
            ? new SKColor((byte)(raw >> 16), (byte)(raw >> 8), (byte)raw)
            : new SKColor((byte)(raw >> 24), (byte)(raw >> 16), (byte)(raw >> 8), (byte)raw);
    }
}
