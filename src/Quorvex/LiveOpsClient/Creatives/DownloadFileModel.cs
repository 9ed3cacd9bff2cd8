using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Creatives;

/// <summary>Where a creative's template file comes from.</summary>
[DataContract]
public sealed class DownloadFileModel
{
    [DataMember(Name = "asset_bundle")] public DownloadAssetBundleModel? AssetBundle { get; set; }
}

/// <summary>A bundle's address and the address of the manifest that names its version.</summary>
[DataContract]
public sealed class DownloadAssetBundleModel
{
    [DataMember(Name = "manifest_url")] public string? AssetBundleManifestUrl { get; set; }

    [DataMember(Name = "url")] public string? AssetBundleUrl { get; set; }
}
