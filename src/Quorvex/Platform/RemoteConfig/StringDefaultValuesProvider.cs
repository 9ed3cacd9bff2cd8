using Quorvex.Platform.Json;

namespace Quorvex.Platform.RemoteConfig;

/// <summary>
/// Remote config's default values parsed from JSON text (a bad text throws), for a run or tool that hands the defaults
/// over as text; remote config reads the content's defaults file otherwise.
/// </summary>
public sealed class StringDefaultValuesProvider(string json) : IDefaultValuesProvider
{
    public Dictionary<string, object?> LoadDefaultValues() => JSON.Deserialize<Dictionary<string, object?>>(json) ?? [];
}
