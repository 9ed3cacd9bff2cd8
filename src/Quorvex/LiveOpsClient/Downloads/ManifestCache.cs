/*
 * Holds the stored form of one manifest answer, with name and hash as text under fixed member
 * names.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Downloads;

[DataContract]
public sealed class ManifestCache
{
    /// <summary>
    /// When this is null, the caching proxy asks for the manifest again.
    /// </summary>
    [DataMember(Name = "asset_bundle_name")] public string? AssetBundleName { get; set; }

    /// <summary>The content hash as 32 hexadecimal digits.</summary>
    [DataMember(Name = "asset_bundle_hash")] public string? AssetBundleHash { get; set; }
}
