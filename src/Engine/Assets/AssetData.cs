namespace Engine.Assets;

/// <summary>The raw bytes of one asset as a provider found them, before they become a typed object.</summary>
public sealed record AssetData(string Name, byte[] Bytes)
{
    public ContentKind Kind => ContentKinds.Of(Name);
}
