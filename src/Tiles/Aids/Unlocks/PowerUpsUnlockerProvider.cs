using Engine.Logging;

namespace Tiles.Aids.Unlocks;

/// <summary>The bound power-up unlockers by id.</summary>
public sealed class PowerUpsUnlockerProvider
{
    private readonly Dictionary<string, IPowerUpUnlocker> unlockers = new(StringComparer.Ordinal);

    public PowerUpsUnlockerProvider(IEnumerable<IPowerUpUnlocker> unlockers)
    {
        foreach (var unlocker in unlockers)
            this.unlockers[unlocker.Type] = unlocker;
    }

    public IEnumerable<IPowerUpUnlocker> AllUnlockers => unlockers.Values;

    public IPowerUpUnlocker? Get(string id)
    {
        if (unlockers.TryGetValue(id, out var unlocker))
            return unlocker;
        Log.Error("There is no IPowerUpUnlocker of type " + id);
        return null;
    }

    public IPowerUpUnlocker? Get(PowerUps.IPowerUp powerUp) => Get(powerUp.Type);
}
