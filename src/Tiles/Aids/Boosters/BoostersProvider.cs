using Engine.Logging;

namespace Tiles.Aids.Boosters;

/// <summary>Every bound booster by its id, in binding order.</summary>
public sealed class BoostersProvider(IEnumerable<IBooster> boosters)
{
    private readonly Dictionary<string, IBooster> boosters = boosters.ToDictionary(b => b.Type, StringComparer.Ordinal);

    public IEnumerable<IBooster> AllBoosters => boosters.Values;

    public IBooster? Get(string type)
    {
        if (boosters.TryGetValue(type, out var booster))
            return booster;
        Log.Error("There is no IBooster of type " + type);
        return null;
    }
}
