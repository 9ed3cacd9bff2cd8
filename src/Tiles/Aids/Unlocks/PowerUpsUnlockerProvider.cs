/*
 * Finds a power-up's unlocker by the id in its Type; the overload taking a power-up passes its
 * Type to the same lookup.
 */
namespace Tiles.Aids.Unlocks;

/// <summary>The bound power-up unlockers by id.</summary>
public sealed class PowerUpsUnlockerProvider(IEnumerable<IPowerUpUnlocker> unlockers) : AidsByType<IPowerUpUnlocker>(unlockers, u => u.Type)
{
    public IEnumerable<IPowerUpUnlocker> AllUnlockers => Values;

    public IPowerUpUnlocker? Get(string id) => Find(id);

    public IPowerUpUnlocker? Get(PowerUps.IPowerUp powerUp) => Get(powerUp.Type);
}
