namespace Engine.Assets.Addressables;

/// <summary>
/// Where an asset lives: the key it was asked by, the provider that loads it ("resources", "bundle", "remote"), the
/// provider's own id for it, and the type it is loaded as.
/// </summary>
public sealed record ResourceLocation(string PrimaryKey, string ProviderId, string InternalId, Type ResourceType)
{
    public override string ToString() => $"{ProviderId}:{InternalId}";
}
