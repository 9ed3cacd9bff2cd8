using System.Globalization;
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Device;

/// <summary>The package's version code in decimal, read again at every request.</summary>
public sealed class AndroidBuildNumberProvider : IBuildNumberProvider
{
    public string BuildNumber => PlatformPlugins.Current.PackageInfo.VersionCode.ToString(CultureInfo.InvariantCulture);
}
