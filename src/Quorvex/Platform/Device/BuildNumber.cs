using System.Globalization;
using Engine.Loop;
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Device;

public static class BuildNumber
{
    public static string GetBuildNumber() => BuildNumberProvider.BuildNumber;
}

public interface IBuildNumberProvider
{
    string BuildNumber { get; }
}

/// <summary>Keeps the one provider of the run, made on first use.</summary>
public static class BuildNumberProvider
{
    public static string BuildNumber => (Runtime.Current.Service<Holder>().Provider ??= Create()).BuildNumber;

    public static IBuildNumberProvider Create() => new AndroidBuildNumberProvider();

    private sealed class Holder
    {
        public IBuildNumberProvider? Provider;
    }
}

/// <summary>The package's version code in decimal, read again at every request.</summary>
public sealed class AndroidBuildNumberProvider : IBuildNumberProvider
{
    public string BuildNumber => PlatformPlugins.Current.PackageInfo.VersionCode.ToString(CultureInfo.InvariantCulture);
}
