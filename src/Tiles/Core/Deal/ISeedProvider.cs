/*
 * Supplies the seed for a deal and flags whether it was restricted.
 */
namespace Tiles.Core.Deal;

public interface ISeedProvider
{
    int GetSeed(out bool isSeedRestricted);
}
