using Engine.Logging;

namespace Tiles.Aids.Boosters;

/// <summary>Every bound booster unlocker by its booster id, in binding order.</summary>
public sealed class BoostersUnlockerProvider(IEnumerable<IBoosterUnlocker> unlockers)
{
    private readonly Dictionary<string, IBoosterUnlocker> unlockers = unlockers.ToDictionary(u => u.Type, StringComparer.Ordinal);

    public List<IBoosterUnlocker> AllUnlockers => [.. unlockers.Values];

    public IBoosterUnlocker? Get(string type)
    {
        if (unlockers.TryGetValue(type, out var unlocker))
            return unlocker;
        Log.Error("There is no IBoosterUnlocker of type " + type);
        return null;
    }

    public IBoosterUnlocker? Get(IBooster booster) => Get(booster.Type);
}
