
namespace Tiles.Assets;

/// <summary>Addresses by key from the content's key-to-address table.</summary>
public sealed class KeyAddressProvider(TemplateKeyAddressContainer templateKeyAddressContainer) : IKeyAddressProvider
{
    public string? Get(string key) => templateKeyAddressContainer.Get(key);
}
