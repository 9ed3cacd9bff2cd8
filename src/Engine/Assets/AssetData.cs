namespace Engine.Assets;

/// <summary>The raw bytes of one asset as a provider found them, before they become a typed object.</summary>
public sealed record AssetData(string Name, byte[] Bytes)
{
    public ContentKind Kind => ContentKinds.Of(Name);

    /// <summary>The other files of the bundle this asset was read from, by key or path; none outside a bundle.</summary>
    public Func<string, AssetData?>? Siblings { get; init; }

    /// <summary>The bundle this asset was read from, as its name and checksum; none outside a bundle.</summary>
    public string? Origin { get; init; }
}
