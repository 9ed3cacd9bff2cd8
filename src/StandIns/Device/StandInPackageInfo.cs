using Quorvex.Platform.Plugins;

namespace StandIns.Device;

/// <summary>The package's version code (from the build's version) and its manifest meta-data.</summary>
public sealed class StandInPackageInfo : IPackageInfoPlugin
{
    public int VersionCode { get; set; } = typeof(StandInPackageInfo).Assembly.GetName().Version is { } version ? Math.Max(1, (version.Major * 10000) + (version.Minor * 100) + version.Build) : 1;

    public Dictionary<string, object?> Values { get; } = [];

    public IReadOnlyDictionary<string, object?> MetaData => Values;
}
