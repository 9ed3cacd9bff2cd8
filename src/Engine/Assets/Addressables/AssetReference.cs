namespace Engine.Assets.Addressables;

/// <summary>A reference to addressable content by its asset id, as templates hold it; catalogs map ids to addresses.</summary>
public sealed record AssetReference(string AssetId)
{
    /// <summary>The address of the referenced asset: the key of its first location, or "" when none is known.</summary>
    public string AddressIn(AddressableAssets assets) =>
        assets.Locate(AssetId).FirstOrDefault()?.PrimaryKey ?? "";
}
