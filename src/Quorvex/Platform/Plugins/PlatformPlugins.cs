using Engine.Loop;
using Quorvex.Haptics.Native;

namespace Quorvex.Platform.Plugins;

/// <summary>
/// The device plugins and partner SDKs the platform core calls, per run. Each starts as its "nothing available"
/// form; the host installs the real ones (or the stand-ins) before the SDK starts.
/// </summary>
public sealed class PlatformPlugins
{
    public static PlatformPlugins Current => Runtime.Current.Service<PlatformPlugins>();

    public ILogLevelPlugin Logging { get; set; } = new NullLogLevelPlugin();

    public IDevicePlugin Device { get; set; } = new NullDevicePlugin();

    public IAttributionSource Attribution { get; set; } = new NullAttributionSource();

    public IPlatformAnalytics Analytics { get; set; } = new NullPlatformAnalytics();

    public ICrashReporter CrashReporter { get; set; } = new NullCrashReporter();

    public IHapticsPlatform Haptics { get; set; } = new NullHapticsPlatform();
}
