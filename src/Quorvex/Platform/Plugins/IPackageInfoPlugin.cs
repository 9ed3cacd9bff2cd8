namespace Quorvex.Platform.Plugins;

/// <summary>The package's own facts: its version code and the meta-data of its manifest.</summary>
public interface IPackageInfoPlugin
{
    int VersionCode { get; }

    IReadOnlyDictionary<string, object?> MetaData { get; }
}
