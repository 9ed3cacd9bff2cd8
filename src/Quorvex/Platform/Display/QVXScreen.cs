using Engine.Loop;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Sdk;

namespace Quorvex.Platform.Display;

/// <summary>The screen density: a remote override for the device model, else the built-in table, else the platform's figure.</summary>
public static class QVXScreen
{
    public const string OverridesKey = "ios_screen_dpi_overrides";

    private static State Current => Runtime.Current.Service<State>();

#pragma warning disable IDE1006 // the density keeps its established lower-case name
    public static float dpi
#pragma warning restore IDE1006
    {
        get
        {
            var state = Current;
            if (!state.Initialized)
            {
                SDKCore.RemoteConfig.Updated += UpdateOverrides;
                UpdateOverrides();
                state.Initialized = true;
            }
            var model = PlatformPlugins.Current.Device.DeviceModel;
            if (state.Overrides is { } overrides && overrides.TryGetValue(model, out var overridden))
                return overridden;
            if (DeviceDensityTable.Densities.TryGetValue(model, out var known))
                return known;
            return PlatformPlugins.Current.Device.Dpi;
        }
    }

    /// <summary>A value that is not an object of numbers is logged by the remote config and means no overrides.</summary>
    public static void UpdateOverrides() => Current.Overrides = SDKCore.RemoteConfig.Get<Dictionary<string, float>>(OverridesKey);

    private sealed class State
    {
        public bool Initialized;
        public Dictionary<string, float>? Overrides;
    }
}

#pragma warning disable IDE1006 // established lower-case names
#pragma warning restore IDE1006
