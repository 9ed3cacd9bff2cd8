using Engine.Loop;
using Newtonsoft.Json.Linq;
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

    public static void UpdateOverrides()
    {
        var value = SDKCore.RemoteConfig.Get<JToken>(OverridesKey);
        Current.Overrides = value is JObject json ? json.ToObject<Dictionary<string, float>>() : null;
    }

    private sealed class State
    {
        public bool Initialized;
        public Dictionary<string, float>? Overrides;
    }
}

/// <summary>The screen in pixels, and its scale against the 160-dpi baseline.</summary>
public static class DeviceDisplay
{
#pragma warning disable IDE1006 // established lower-case names
    public static float width => Engine.Drawing.Screen.Width;

    public static float height => Engine.Drawing.Screen.Height;

    public static float scaleFactor => QVXScreen.dpi / 160f;

    public static float nativeScaleFactor => QVXScreen.dpi / 160f;

    public static int statusBarHeightInPixels => 0;
#pragma warning restore IDE1006
}

/// <summary>Marks an enumeration field as flags; nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagsAttribute : Attribute;
