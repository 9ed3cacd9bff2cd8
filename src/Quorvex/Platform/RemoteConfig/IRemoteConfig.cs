/*
 * Reads typed settings by key; RemoteConfig raises Updated after new server values are applied.
 */
namespace Quorvex.Platform.RemoteConfig;

public interface IRemoteConfig
{
    event Action? Updated;

    T? Get<T>(string key);

    bool GetBool(string key);

    int GetInt(string key);

    long GetLong(string key);

    float GetFloat(string key);

    string? GetString(string key);
}
