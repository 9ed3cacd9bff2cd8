using System.Runtime.Serialization;

namespace Tiles.AssetBundles;

/// <summary>The record a themed bundle carries as JSON text: its kind and, for events, the theme's name.</summary>
[DataContract]
public class AssetBundleInfo
{
    [DataMember(Name = "assetBundleType")]
    private readonly AssetBundleType assetBundleType;

    [DataMember(Name = "assetBundleThemeName")]
    private readonly string? assetBundleThemeName;

    [JsonConstructor]
    public AssetBundleInfo(AssetBundleType assetBundleType, string? assetBundleThemeName)
    {
        this.assetBundleType = assetBundleType;
        this.assetBundleThemeName = assetBundleThemeName;
    }

    public AssetBundleType AssetBundleType => assetBundleType;

    public string? AssetBundleThemeName => assetBundleThemeName;
}
