using Tiles.Core.Tiles;

namespace Tiles.Interim;

/// <summary>Power-ups by name; until the power-ups land each is a named one that does nothing when used.</summary>
public class PowerUpsProvider
{
    private readonly Dictionary<string, PowerUp> powerUps = new(StringComparer.Ordinal);

    public virtual PowerUp GetPowerUp(string name)
    {
        if (!powerUps.TryGetValue(name, out var powerUp))
            powerUps[name] = powerUp = new PowerUp(name);
        return powerUp;
    }
}

/// <summary>One power-up: its name, its free uses, and the tiles a magic match is flying into the hand.</summary>
public class PowerUp(string name)
{
    public string Name { get; } = name;

    public int FreeUses { get; private set; }

    public List<Tile> TilesToMove { get; } = [];

    /// <summary>Raised when a use succeeded.</summary>
    public event Action? Used;

    public virtual void UseForFree()
    {
        FreeUses++;
        Used?.Invoke();
    }
}
