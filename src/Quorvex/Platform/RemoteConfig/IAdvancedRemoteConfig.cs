/*
 * Adds to the reading interface the side that feeds it: server values, local overrides and the
 * choice of defaults.
 */
namespace Quorvex.Platform.RemoteConfig;

public interface IAdvancedRemoteConfig : IRemoteConfig
{
    Task<bool> FetchingTask { get; }

    event Action? Fetched;

    bool AutoApplyFetchedValues { get; set; }

    /// <summary>
    /// In RemoteConfig, null applies nothing but still completes FetchingTask and raises Fetched.
    /// </summary>
    void NewValuesFetched(Dictionary<string, object?>? fetchedValues);

    void ApplyFetchedValues();

    /// <summary>
    /// RemoteConfig reads this only at its first lookup or fetch, so set it earlier.
    /// </summary>
    IDefaultValuesProvider DefaultValuesProvider { get; set; }

    void SetLocalOverrides(string json);

    bool GetBoolWithExplicitDefaultValue(string key, bool defaultValue);

    int GetIntWithExplicitDefaultValue(string key, int defaultValue);

    long GetLongWithExplicitDefaultValue(string key, long defaultValue);

    float GetFloatWithExplicitDefaultValue(string key, float defaultValue);

    string? GetStringWithExplicitDefaultValue(string key, string? defaultValue);

    T? GetObject<T>(string key);
}
