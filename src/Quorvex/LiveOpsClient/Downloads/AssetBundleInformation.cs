using Engine.Assets;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>The bundle a manifest names: its name (null when the manifest names none) and content hash.</summary>
public readonly record struct AssetBundleInformation(string? Name, Hash128 Hash);
