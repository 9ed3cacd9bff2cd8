using Quorvex.Ads.Config;
using Quorvex.Ads.Core;

namespace Quorvex.Ads.Delivery;

/// <summary>
/// Turns a slot's record into units and keeps them in step with configuration updates: units are rebuilt only when the
/// slot's (mediation, id) list changes; otherwise only their settings and floors are refreshed. Each unit remembers the
/// entry that made it, since entries that no provider serves make no unit.
/// </summary>
public abstract class CustomAdSlotLayout(AdManager adManager, string name) : IAdSlotLayout
{
    private readonly List<int> entryOfUnit = [];
    private List<(string? Mediation, string? Id)> builtFrom = [];

    public string Name { get; } = name;

    public AdManager AdManager { get; } = adManager;

    public List<IAdUnit> AdUnits { get; } = [];

    protected abstract IAdUnit? GetAdUnit(string? mediation, string? adUnitId, string? tag, IAdUnitSettings settings);

    protected abstract AdSlotLayoutData? GetAdSlotLayoutData();

    public void Reload()
    {
        var data = GetAdSlotLayoutData();
        if (data is null)
            return;
        if (!ShouldReload(data))
        {
            UpdateSettings(data);
            return;
        }
        foreach (var unit in AdUnits)
            unit.Destroy();
        AdUnits.Clear();
        entryOfUnit.Clear();
        var entries = data.AdUnits ?? [];
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry?.AdUnit is null)
                continue;
            var settings = new CustomAdUnitSettings(entry);
            var unit = GetAdUnit(entry.AdUnit.Mediation, entry.AdUnit.AndroidAdUnitId, entry.AdUnit.Tag, settings);
            if (unit is null)
                continue;
            unit.CpmFloorProvider = new CustomAdSlotLayoutCpmFloorProvider(unit);
            AdUnits.Add(unit);
            entryOfUnit.Add(i);
        }
        builtFrom = Keys(data);
        UpdateSettings(data);
    }

    private bool ShouldReload(AdSlotLayoutData data) => !Keys(data).SequenceEqual(builtFrom);

    private static List<(string?, string?)> Keys(AdSlotLayoutData data) =>
        [.. (data.AdUnits ?? []).Select(e => (e?.AdUnit?.Mediation, e?.AdUnit?.AndroidAdUnitId))];

    private void UpdateSettings(AdSlotLayoutData data)
    {
        var entries = data.AdUnits ?? [];
        for (var i = 0; i < AdUnits.Count; i++)
        {
            var index = entryOfUnit[i];
            if (index >= entries.Count || entries[index] is not { } entry)
                continue;
            if (AdUnits[i].CpmFloorProvider is CustomAdSlotLayoutCpmFloorProvider floor)
                floor.Settings = entry.CpmFloor;
            if (AdUnits[i].Settings is CustomAdUnitSettings settings)
                settings.AdUnitData = entry;
        }
    }
}
