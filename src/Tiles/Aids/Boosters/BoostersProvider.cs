namespace Tiles.Aids.Boosters;

/// <summary>Every bound booster by its id, in binding order.</summary>
public sealed class BoostersProvider(IEnumerable<IBooster> boosters) : AidsByType<IBooster>(boosters, b => b.Type)
{
    public IEnumerable<IBooster> AllBoosters => Values;

    public IBooster? Get(string type) => Find(type);
}
