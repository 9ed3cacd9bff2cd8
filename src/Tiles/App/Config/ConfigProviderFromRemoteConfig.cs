using Tiles.App.Platform;

namespace Tiles.App.Config;

/// <summary>
/// One record under one remote key. It keeps the last record the remote config delivered: a missing or unreadable
/// value leaves the previous one in place.
/// </summary>
public class ConfigProviderFromRemoteConfig<T> : IConfigProvider<T>, IInitializable, IDisposable
    where T : class, new()
{
    private readonly bool isAutomaticUpdateEnabled;
    private readonly IRemoteConfig remoteConfig;

    public ConfigProviderFromRemoteConfig(string id, bool isAutomaticUpdateEnabled, IRemoteConfig remoteConfig)
    {
        Id = id;
        this.isAutomaticUpdateEnabled = isAutomaticUpdateEnabled;
        this.remoteConfig = remoteConfig;
        Config = new T();
    }

    public event Action? ConfigUpdated;

    public string Id { get; }

    public T Config { get; private set; }

    public virtual void UpdateConfig()
    {
        UpdateConfigInternal();
        ConfigUpdated?.Invoke();
    }

    public virtual void Initialize()
    {
        UpdateConfig();
        if (isAutomaticUpdateEnabled)
            remoteConfig.SubscribeUpdateHandler(UpdateConfig);
    }

    public virtual void Dispose()
    {
        if (isAutomaticUpdateEnabled)
            remoteConfig.UnsubscribeUpdateHandler(UpdateConfig);
        GC.SuppressFinalize(this);
    }

    protected virtual void UpdateConfigInternal()
    {
        var config = remoteConfig.GetObject<T>(Id);
        if (config is not null)
            Config = config;
    }
}
