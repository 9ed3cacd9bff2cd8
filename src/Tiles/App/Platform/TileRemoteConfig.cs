/*
 * Adapts the platform's remote config to IRemoteConfig, so game code is not tied to the platform's
 * type. Nothing is cached here, so each read asks the wrapped config again. Update handlers go
 * straight onto its Updated event.
 */
using Quorvex.Platform.RemoteConfig;

namespace Tiles.App.Platform;

/// <summary>The game's remote settings over the platform's remote config; every call forwards unchanged.</summary>
public sealed class TileRemoteConfig(IAdvancedRemoteConfig remoteConfig) : IRemoteConfig
{
    public int GetInt(string key) => remoteConfig.GetInt(key);

    public int GetIntWithExplicitDefaultValue(string key, int defaultValue) => remoteConfig.GetIntWithExplicitDefaultValue(key, defaultValue);

    public bool GetBool(string key) => remoteConfig.GetBool(key);

    public bool GetBoolWithExplicitDefaultValue(string key, bool defaultValue) => remoteConfig.GetBoolWithExplicitDefaultValue(key, defaultValue);

    public string? GetString(string key) => remoteConfig.GetString(key);

    public string? GetStringWithExplicitDefaultValue(string key, string? defaultValue) => remoteConfig.GetStringWithExplicitDefaultValue(key, defaultValue);

    public T? GetObject<T>(string key) => remoteConfig.GetObject<T>(key);

    /// <summary>
    /// Subscribing the same handler twice makes it run twice per update.
    /// </summary>
    public void SubscribeUpdateHandler(Action updateHandler) => remoteConfig.Updated += updateHandler;

    /// <summary>
    /// Removal needs a delegate equal to the one subscribed; a newly written lambda does not match,
    /// and the old handler stays attached.
    /// </summary>
    public void UnsubscribeUpdateHandler(Action updateHandler) => remoteConfig.Updated -= updateHandler;
}
