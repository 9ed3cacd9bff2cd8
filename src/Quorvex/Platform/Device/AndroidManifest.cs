using System.Globalization;
using Engine.Loop;
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Device;

/// <summary>
/// The application's manifest meta-data, kept after its first use; an absent key gives the default.
/// For the device service's reads of the application's settings on the other platform; only tests read it here.
/// </summary>
public static class AndroidManifest
{
    private static IReadOnlyDictionary<string, object?> Metadata
    {
        get
        {
            var holder = Runtime.Current.Service<Holder>();
            return holder.Metadata ??= PlatformPlugins.Current.PackageInfo.MetaData;
        }
    }

    public static bool HasKey(string key) => Metadata.ContainsKey(key);

    public static bool GetBool(string key) => HasKey(key) && Convert.ToBoolean(Metadata[key], CultureInfo.InvariantCulture);

    public static int GetInt(string key) => HasKey(key) ? Convert.ToInt32(Metadata[key], CultureInfo.InvariantCulture) : 0;

    public static string? GetString(string key) => HasKey(key) ? Metadata[key]?.ToString() : null;

    private sealed class Holder
    {
        public IReadOnlyDictionary<string, object?>? Metadata;
    }
}
