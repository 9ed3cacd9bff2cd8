using Quorvex.Platform.Json;

namespace Quorvex.Platform.RemoteConfig;

/// <summary>A JSON text asset among the app's resources; missing is silent.</summary>
public sealed class ResourcesDefaultValuesProvider(string path) : IDefaultValuesProvider
{
    public Dictionary<string, object?> LoadDefaultValues() =>
        JSON.DeserializeFromResources<Dictionary<string, object?>>(path, null, optional: true) ?? [];
}
