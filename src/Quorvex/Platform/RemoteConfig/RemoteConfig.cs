/*
 * Answers typed lookups by searching the layers in order and converting the first non-null value
 * found. Server values arrive through NewValuesFetched, wait in fetchedValues, and become visible
 * to lookups only when ApplyFetchedValues moves them to downloadedValues, saves them and raises
 * Updated. Init loads the defaults and the saved values once, on the first lookup or fetch. The
 * getters with a default turn a bad path or value into that default without a log entry, while Get
 * logs the failure.
 */
using System.Globalization;
using System.Security.Cryptography;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Json;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Sdk;
using Quorvex.Platform.Storage;

namespace Quorvex.Platform.RemoteConfig;

/// <summary>
/// Remote settings by "/" path through three layers: local overrides, the last applied server values (kept on the
/// device) and the defaults among the app's resources.
/// </summary>
public sealed class RemoteConfig : IAdvancedRemoteConfig
{
    public const string SimpleStorageKey = "QVXAnalytics/remote_config";

    /// <summary>
    /// Completed by the first fetch and never reset; later fetches are announced by Fetched alone.
    /// </summary>
    private readonly TaskCompletionSource<bool> configFetchedTcs = new();
    private bool initialized;
    private Dictionary<string, object?>? defaultValues;
    private Dictionary<string, object?>? downloadedValues;
    /// <summary>
    /// Values received but not yet applied; null when nothing is waiting.
    /// </summary>
    private Dictionary<string, object?>? fetchedValues;
    private Dictionary<string, object?>? localOverrides;

    public event Action? Fetched;

    public event Action? Updated;

    public bool AutoApplyFetchedValues { get; set; } = true;

    public IDefaultValuesProvider DefaultValuesProvider { get; set; } = new ResourcesDefaultValuesProvider("RemoteConfig");

    public Task<bool> FetchingTask => configFetchedTcs.Task;

    private void Init()
    {
        if (initialized)
            return;
        // Set before the loads, so a lookup made from within them does not start them again.
        initialized = true;
        defaultValues = DefaultValuesProvider.LoadDefaultValues();
        downloadedValues = SimpleStorage.Instance.Load<Dictionary<string, object?>>(SimpleStorageKey);
    }

    public void NewValuesFetched(Dictionary<string, object?>? fetchedValues)
    {
        Init();
        this.fetchedValues = fetchedValues;
        if (AutoApplyFetchedValues)
            ApplyFetchedValues();
        // The values are applied first, so with auto-apply on, code awaiting the task already
        // reads the new ones. A second fetch finds the task completed, where SetResult would
        // throw.
        configFetchedTcs.TrySetResult(true);
        Fetched?.SafeInvoke();
    }

    public void ApplyFetchedValues()
    {
        Init();
        if (fetchedValues is null)
            return;
        // The new set replaces the old one whole and is not merged: a key the server no longer
        // sends falls back to the defaults.
        downloadedValues = fetchedValues;
        fetchedValues = null;
        try
        {
            SimpleStorage.Instance.Save(SimpleStorageKey, downloadedValues);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or Engine.Storage.UnsafePathException)
        {
            // The values are in force in memory, so their listeners hear of them even when the disk does not take them.
            Logging.Logger.LogError("[QVXSDK][RemoteConfig] Failed to save the fetched values");
            Logging.Logger.LogException(exception);
        }
        // The hash is read from the file, so after a failed save it describes what the disk holds,
        // not the values in memory.
        SDKCore.PlatformAnalytics.LogEvent("RemoteConfigSaved", null, null, new Dictionary<string, object?> { ["hash"] = SavedConfigHash() });
        Updated?.SafeInvoke();
    }

    /// <summary>
    /// Replaces the whole top layer, in memory only. Lookups see it at once, but Updated is not
    /// raised.
    /// </summary>
    public void SetLocalOverrides(string json) => localOverrides = JSON.Deserialize<Dictionary<string, object?>>(json);

    /// <summary>The lowercase hex SHA-256 of the saved file, or "none".</summary>
    public static string SavedConfigHash()
    {
        var path = SimpleStorage.Instance.FilePathForKey(SimpleStorageKey);
        return File.Exists(path) ? global::System.Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path))) : "none";
    }

    /// <summary>
    /// Gives the raw value, a JToken or a plain object. A path that runs through a plain value or
    /// an array throws InvalidOperationException, which the typed getters catch and a direct caller
    /// must expect.
    /// </summary>
    public bool TryGetValue(string key, out object? value)
    {
        Init();
        // "a/b/c" gives three parts: "a" is a key of the layer's dictionary, "b" and "c" are
        // property names inside its JSON object.
        var parts = key.Split('/');
        // The first non-null value wins: with 5 downloaded and 3 as the default the answer is 5,
        // but a downloaded null lets the 3 through.
        foreach (var layer in new[] { localOverrides, downloadedValues, defaultValues })
        {
            if (TryGetValueFromLayer(layer, parts, out value))
                return true;
        }
        value = null;
        return false;
    }

    private static bool TryGetValueFromLayer(Dictionary<string, object?>? layer, string[] parts, out object? value)
    {
        value = null;
        if (layer is null || !layer.TryGetValue(parts[0], out var current))
            return false;
        for (var i = 1; i < parts.Length; i++)
        {
            if (current is null)
                return false;
            if (current is not JToken token)
                throw new InvalidOperationException($"\"{parts[i]}\" indexes a plain value");
            // Indexing a plain value or an array by name is a structural mismatch: the whole lookup fails.
            current = token is JObject obj ? obj[parts[i]] : throw new InvalidOperationException($"\"{parts[i]}\" indexes a {token.Type}");
            // An explicit JSON null comes back as a JValue, not as null; turning it into null
            // makes it read as absent, like a missing property.
            if (current is JValue { Type: JTokenType.Null })
                current = null;
        }
        value = current;
        return value is not null;
    }

    /// <summary>
    /// Puts lookup and conversion under one guard, so an absent key, a mismatched path and an
    /// unreadable value all end in the default.
    /// </summary>
    private T ConvertValue<T>(string key, T defaultValue, Func<object, T> convert)
    {
        try
        {
            return TryGetValue(key, out var value) ? convert(value!) : defaultValue;
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or InvalidCastException or OverflowException or ArgumentException or Newtonsoft.Json.JsonException)
        {
            return defaultValue;
        }
    }

    /// <summary>
    /// Top-level values are plain .NET objects and nested ones are JValue, so this unwraps the
    /// latter. JSON objects and arrays pass through and reach the converters' last case, which
    /// throws.
    /// </summary>
    private static object Plain(object value) => value is JValue jv ? jv.Value ?? throw new InvalidCastException("null") : value;

    /// <summary>
    /// Fractions round half to even: 2.5 gives 2 and 3.5 gives 4. A double beyond the long range
    /// overflows instead of wrapping, and text must be a whole number, so "1.5" throws.
    /// </summary>
    private static long ToLong(object value) => Plain(value) switch
    {
        long l => l,
        int i => i,
        double d => checked((long)Math.Round(d, MidpointRounding.ToEven)),
        float f => checked((long)Math.Round(f, MidpointRounding.ToEven)),
        decimal m => (long)Math.Round(m, MidpointRounding.ToEven),
        bool b => b ? 1 : 0,
        string s => long.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture),
        System.Numerics.BigInteger big => (long)big,
        _ => throw new InvalidCastException(),
    };

    /// <summary>
    /// Text is parsed with the invariant culture, so "1.5" reads the same under any device locale.
    /// </summary>
    private static double ToDouble(object value) => Plain(value) switch
    {
        long l => l,
        int i => i,
        double d => d,
        float f => f,
        decimal m => (double)m,
        bool b => b ? 1 : 0,
        string s => double.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture),
        _ => throw new InvalidCastException(),
    };

    /// <summary>
    /// A number is true unless zero, but text must be "true" or "false" in any letter case; "1"
    /// throws, and the getter returns its default.
    /// </summary>
    private static bool ToBool(object value) => Plain(value) switch
    {
        bool b => b,
        long l => l != 0,
        int i => i != 0,
        double d => d != 0,
        string s => bool.Parse(s),
        _ => throw new InvalidCastException(),
    };

    /// <summary>
    /// The cast is checked: 3000000000 fits a long but not an int, so the caller gets the default
    /// and not a wrapped number.
    /// </summary>
    public int GetIntWithExplicitDefaultValue(string key, int defaultValue) => ConvertValue(key, defaultValue, v => checked((int)ToLong(v)));

    public long GetLongWithExplicitDefaultValue(string key, long defaultValue) => ConvertValue(key, defaultValue, ToLong);

    public float GetFloatWithExplicitDefaultValue(string key, float defaultValue) => ConvertValue(key, defaultValue, v => (float)ToDouble(v));

    public bool GetBoolWithExplicitDefaultValue(string key, bool defaultValue) => ConvertValue(key, defaultValue, ToBool);

    /// <summary>
    /// Nested objects and arrays come back as compact JSON and nested numbers as invariant text; a
    /// top-level plain value that is not a string gives the default.
    /// </summary>
    public string? GetStringWithExplicitDefaultValue(string key, string? defaultValue) => ConvertValue(key, defaultValue, v => v switch
    {
        string s => s,
        JValue { Type: JTokenType.String } js => js.Value<string>(),
        JToken token => token.Type is JTokenType.Object or JTokenType.Array ? token.ToString(Newtonsoft.Json.Formatting.None) : System.Convert.ToString(((JValue)token).Value, CultureInfo.InvariantCulture),
        _ => defaultValue,
    });

    /// <summary>
    /// With 0 as the default, a missing key and a stored 0 look alike; use the explicit form where
    /// that matters.
    /// </summary>
    public int GetInt(string key) => GetIntWithExplicitDefaultValue(key, 0);

    public long GetLong(string key) => GetLongWithExplicitDefaultValue(key, 0);

    public float GetFloat(string key) => GetFloatWithExplicitDefaultValue(key, 0);

    public bool GetBool(string key) => GetBoolWithExplicitDefaultValue(key, false);

    public string? GetString(string key) => GetStringWithExplicitDefaultValue(key, null);

    public T? GetObject<T>(string key) => Get<T>(key);

    public T? Get<T>(string key)
    {
        try
        {
            if (!TryGetValue(key, out var value))
                return default;
            // A plain value is wrapped in a token first, so both kinds go through the same
            // Newtonsoft conversion. The value is not null here, because TryGetValue returned
            // true.
            return value is JToken token ? token.ToObject<T>() : JToken.FromObject(value!).ToObject<T>();
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or InvalidCastException or OverflowException or ArgumentException or Newtonsoft.Json.JsonException)
        {
            Logging.Logger.LogError($"[QVXSDK][RemoteConfig] Failed to deserialize json object for key \"{key}\"");
            Logging.Logger.LogException(exception);
            return default;
        }
    }
}
