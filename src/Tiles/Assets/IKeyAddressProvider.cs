namespace Tiles.Assets;

/// <summary>Turns a stable content key into the address of the current build.</summary>
public interface IKeyAddressProvider
{
    string? Get(string key);
}
