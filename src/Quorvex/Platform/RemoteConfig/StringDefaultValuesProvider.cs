using Quorvex.Platform.Json;

namespace Quorvex.Platform.RemoteConfig;

public sealed class StringDefaultValuesProvider(string json) : IDefaultValuesProvider
{
    public Dictionary<string, object?> LoadDefaultValues() => JSON.Deserialize<Dictionary<string, object?>>(json) ?? [];
}
