namespace Quorvex.Analytics.Environment;

/// <summary>
/// Everything the hub reaches outside itself, handed in by the composition so the analytics stay free of the
/// platform's concrete types.
/// </summary>
public sealed class AnalyticsEnvironment
{
    public required IAnalyticsServer Server { get; init; }

    public required IRemoteValues Remote { get; init; }

    public required IAppLifecycle Lifecycle { get; init; }

    /// <summary>The app's persistent data folder, where the queue files live.</summary>
    public required string DataFolder { get; init; }

    public string AppVersion { get; init; } = "1.0.0";

    public Func<NetworkReachability> Reachability { get; init; } = () => NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>The platform's time source (its system clock, which reads the run's); debug tools may replace it.</summary>
    public Func<DateTime> UtcNow { get; init; } = () => global::Quorvex.Platform.Time.TimeProvider.System.GetUtcNow().UtcDateTime;

    /// <summary>Empties the per-session storage container.</summary>
    public Action ClearSessionStorage { get; init; } = () => { };

    public Plugins.IMemoryPlugin? Memory { get; init; }

    public Plugins.IAdvertisingIdHelper? AdvertisingId { get; init; }

    public ISdkStats Stats { get; init; } = new FirstStartStats(default);

    public IConfigSections Sections { get; init; } = new NoConfigSections();

    /// <summary>The SDK's persistent host object, which partner callback objects are made under; none before start-up.</summary>
    public Func<Engine.Scenes.GameObject?> HostObject { get; init; } = () => null;
}
