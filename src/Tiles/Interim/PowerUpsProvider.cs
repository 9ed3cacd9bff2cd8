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

    /// <summary>The items held; none until the inventory lands.</summary>
    public virtual int Count => 0;

    public List<Tile> TilesToMove { get; } = [];

    /// <summary>Raised when a use succeeded.</summary>
    public event Action? Used;

    /// <summary>Raised when a use's animation has ended on the board.</summary>
    public event Action? OnCompleted;

    /// <summary>Uses the power-up without paying; false when it was refused (nothing to act on).</summary>
    public virtual bool UseForFree()
    {
        FreeUses++;
        Used?.Invoke();
        return true;
    }

    protected void RaiseCompleted() => OnCompleted?.Invoke();
}
