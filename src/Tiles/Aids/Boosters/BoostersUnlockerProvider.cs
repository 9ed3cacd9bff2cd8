namespace Tiles.Aids.Boosters;

/// <summary>Every bound booster unlocker by its booster id, in binding order.</summary>
public sealed class BoostersUnlockerProvider(IEnumerable<IBoosterUnlocker> unlockers) : AidsByType<IBoosterUnlocker>(unlockers, u => u.Type)
{
    public List<IBoosterUnlocker> AllUnlockers => [.. Values];

    public IBoosterUnlocker? Get(string type) => Find(type);

    public IBoosterUnlocker? Get(IBooster booster) => Get(booster.Type);
}
