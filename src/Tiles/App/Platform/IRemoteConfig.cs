namespace Tiles.App.Platform;

/// <summary>
/// The game's narrow face of the remote settings: typed reads of a "/" key path and the update notification.
/// Reads never fail; a missing or unconvertible value gives the default.
/// </summary>
public interface IRemoteConfig
{
    int GetInt(string key);

    int GetIntWithExplicitDefaultValue(string key, int defaultValue);

    bool GetBool(string key);

    bool GetBoolWithExplicitDefaultValue(string key, bool defaultValue);

    string? GetString(string key);

    string? GetStringWithExplicitDefaultValue(string key, string? defaultValue);

    /// <summary>The record under the key, or null when it is missing or unreadable.</summary>
    T? GetObject<T>(string key);

    /// <summary>Called after fetched values were applied.</summary>
    void SubscribeUpdateHandler(Action updateHandler);

    void UnsubscribeUpdateHandler(Action updateHandler);
}
