namespace Engine.Assets;

/// <summary>Bounds on content from outside: a bundle, its entries, what they unpack to and the pictures inside.</summary>
public sealed record AssetLimits
{
    public static AssetLimits Default { get; } = new();

    /// <summary>Largest bundle file that is downloaded or opened.</summary>
    public long MaxBundleBytes { get; init; } = 64L * 1024 * 1024;

    /// <summary>Largest single file inside a bundle, unpacked.</summary>
    public long MaxEntryBytes { get; init; } = 16L * 1024 * 1024;

    /// <summary>Largest sum of all files of a bundle, unpacked.</summary>
    public long MaxUnpackedBytes { get; init; } = 128L * 1024 * 1024;

    public int MaxEntries { get; init; } = 4096;

    /// <summary>Largest unpacked size per packed byte of an entry, against zip bombs.</summary>
    public int MaxCompressionRatio { get; init; } = 200;

    /// <summary>Largest width or height of a picture.</summary>
    public int MaxImageSide { get; init; } = 8192;

    /// <summary>Largest width × height of a picture.</summary>
    public long MaxImagePixels { get; init; } = 4096L * 4096;

    /// <summary>Largest remote file fetched by address.</summary>
    public long MaxDownloadBytes { get; init; } = 64L * 1024 * 1024;
}
