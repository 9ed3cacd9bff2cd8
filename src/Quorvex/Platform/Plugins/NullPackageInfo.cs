/*
 * Answers package queries with version code 0 and empty metadata.
 */
namespace Quorvex.Platform.Plugins;

public sealed class NullPackageInfo : IPackageInfoPlugin
{
    public int VersionCode => 0;

    public IReadOnlyDictionary<string, object?> MetaData { get; } = new Dictionary<string, object?>();
}
