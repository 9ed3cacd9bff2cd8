/*
 * Indexes the injected power-ups by their Type, so views can look one up.
 */
namespace Tiles.Aids.PowerUps;

/// <summary>The bound power-ups by id.</summary>
public sealed class PowerUpsProvider(IEnumerable<IPowerUp> powerUps) : AidsByType<IPowerUp>(powerUps, p => p.Type)
{
    public IEnumerable<IPowerUp> All => Values;

    public IPowerUp? GetPowerUp(string id) => Find(id);
}
