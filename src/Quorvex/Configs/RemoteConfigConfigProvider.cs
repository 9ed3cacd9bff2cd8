using Quorvex.Platform.Sdk;

namespace Quorvex.Configs;

/// <summary>
/// A record read from a remote-config key, re-read at every remote-config update. For a service whose record is one
/// remote-config key; no service binds it yet.
/// </summary>
public sealed class RemoteConfigConfigProvider<T> : IConfigProvider<T>, IDisposable
{
    private readonly string key;

    public RemoteConfigConfigProvider(string key)
    {
        this.key = key;
        Config = SDKCore.RemoteConfig.Get<T>(key);
        SDKCore.RemoteConfig.Updated += Reread;
    }

    public event Action? ConfigUpdated;

    public T? Config { get; private set; }

    private void Reread()
    {
        Config = SDKCore.RemoteConfig.Get<T>(key);
        ConfigUpdated?.Invoke();
    }

    public void Dispose() => SDKCore.RemoteConfig.Updated -= Reread;
}
