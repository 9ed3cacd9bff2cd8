/*
 * Keeps the version of the stored inventory apart from the inventory itself.
 */
namespace Tiles.Economy.Items;

public interface IInventoryVersioner
{
    int SavedVersion { get; }

    void SaveVersion(int version);
}
