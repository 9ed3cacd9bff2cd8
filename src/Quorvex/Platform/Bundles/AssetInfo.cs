namespace Quorvex.Platform.Bundles;

/// <summary>What an asset's validator found.</summary>
public sealed class AssetInfo
{
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Descriptions { get; } = [];
}
