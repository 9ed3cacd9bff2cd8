namespace Quorvex.Platform.Plugins;

/// <summary>
/// The storage that testers may fill on purpose: its free space in whole megabytes and the writes into it. A
/// host bounds it by a quota, so filling never takes a shared disk from everything else on it.
/// </summary>
public interface IStorageFillPlugin
{
    /// <summary>Free megabytes for fill files under the folder.</summary>
    long FreeMegabytes(string folder);

    /// <summary>Creates or truncates a fill file; its writes fail with an <see cref="IOException"/> once the space is used up.</summary>
    Stream Create(string path);
}

/// <summary>No fillable storage: nothing is free, so a fill writes nothing.</summary>
public sealed class NullStorageFillPlugin : IStorageFillPlugin
{
    public long FreeMegabytes(string folder) => 0;

    public Stream Create(string path) => new QuotaStream(Stream.Null, 0);
}
