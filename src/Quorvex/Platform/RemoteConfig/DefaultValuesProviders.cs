/*
 * Supplies the lowest remote config layer from a resource, JSON text or a ready dictionary.
 * RemoteConfig calls LoadDefaultValues once, on first use. The two parsing providers turn a null
 * result into an empty dictionary.
 */
using Quorvex.Platform.Json;

namespace Quorvex.Platform.RemoteConfig;

/// <summary>The source of the defaults layer.</summary>
public interface IDefaultValuesProvider
{
    Dictionary<string, object?> LoadDefaultValues();
}

/// <summary>A JSON text asset among the app's resources; missing is silent.</summary>
public sealed class ResourcesDefaultValuesProvider(string path) : IDefaultValuesProvider
{
    public Dictionary<string, object?> LoadDefaultValues() =>
        JSON.DeserializeFromResources<Dictionary<string, object?>>(path, null, optional: true) ?? [];
}

public sealed class StringDefaultValuesProvider(string json) : IDefaultValuesProvider
{
    public Dictionary<string, object?> LoadDefaultValues() => JSON.Deserialize<Dictionary<string, object?>>(json) ?? [];
}

public sealed class DictionaryDefaultValuesProvider(Dictionary<string, object?> values) : IDefaultValuesProvider
{
    /// <summary>
    /// Hands out the caller's own dictionary, not a copy, so later changes to it show in the loaded
    /// layer.
    /// </summary>
    public Dictionary<string, object?> LoadDefaultValues() => values;
}
