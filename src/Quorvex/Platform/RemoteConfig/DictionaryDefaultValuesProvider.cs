namespace Quorvex.Platform.RemoteConfig;

public sealed class DictionaryDefaultValuesProvider(Dictionary<string, object?> values) : IDefaultValuesProvider
{
    public Dictionary<string, object?> LoadDefaultValues() => values;
}
