using Tiles.App.Platform;

namespace Tiles.App.Config;

/// <summary>A provider whose record repairs itself after every read, the kept record too.</summary>
public class ValidatableConfigProviderFromRemoteConfig<T> : ConfigProviderFromRemoteConfig<T>
    where T : class, IValidatableConfig, new()
{
    public ValidatableConfigProviderFromRemoteConfig(string id, bool isAutomaticUpdateEnabled, IRemoteConfig remoteConfig)
        : base(id, isAutomaticUpdateEnabled, remoteConfig) => Config.Validate(false);

    protected override void UpdateConfigInternal()
    {
        base.UpdateConfigInternal();
        Config.Validate(false);
    }
}
