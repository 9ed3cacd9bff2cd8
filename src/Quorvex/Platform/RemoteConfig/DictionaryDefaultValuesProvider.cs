namespace Quorvex.Platform.RemoteConfig;

/// <summary>
/// Remote config's default values given as a dictionary in code, for a run or tool that sets the defaults itself;
/// remote config reads the content's defaults file otherwise.
/// </summary>
public sealed class DictionaryDefaultValuesProvider(Dictionary<string, object?> values) : IDefaultValuesProvider
{
    public Dictionary<string, object?> LoadDefaultValues() => values;
}
