using Engine.Logging;

namespace Tiles.Aids.PowerUps;

/// <summary>The bound power-ups by id.</summary>
public sealed class PowerUpsProvider
{
    private readonly Dictionary<string, IPowerUp> powerUps = new(StringComparer.Ordinal);

    public PowerUpsProvider(IEnumerable<IPowerUp> powerUps)
    {
        foreach (var powerUp in powerUps)
            this.powerUps[powerUp.Type] = powerUp;
    }

    public IEnumerable<IPowerUp> All => powerUps.Values;

    public IPowerUp? GetPowerUp(string id)
    {
        if (powerUps.TryGetValue(id, out var powerUp))
            return powerUp;
        Log.Error("There is no IPowerUp of type " + id);
        return null;
    }
}
