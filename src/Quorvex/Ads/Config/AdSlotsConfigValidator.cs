/*
 * Checks the slot map in two passes, one for ids and one for parents, and collects errors in the
 * result instead of throwing, so one run can report several problems.
 */
using Quorvex.Validation;

namespace Quorvex.Ads.Config;

/// <summary>Every Android ad-unit id in one slot only; every parent names a slot of the same map.</summary>
public sealed class AdSlotsConfigValidator : IValidator<AdSlotsConfig>
{
    public void Validate(AdSlotsConfig config, ValidationResult result)
    {
        var slots = config.AdSlots;
        if (slots is null)
            return;
        var seen = new Dictionary<string, string>();
        foreach (var (slot, layout) in slots)
        {
            foreach (var entry in layout.AdUnits ?? [])
            {
                var id = entry?.AdUnit?.AndroidAdUnitId;
                if (string.IsNullOrEmpty(id))
                    continue;
                // The first slot keeps the id: with the same id in slots A, B and C, the errors
                // name B and A, then C and A.
                if (seen.TryGetValue(id, out var earlier))
                    result.AddError($"Adunit \"{id}\" is added to two adslots: \"{slot}\" and \"{earlier}\"");
                else
                    seen[id] = slot;
            }
        }
        foreach (var (slot, layout) in slots)
        {
            // The lookup uses the whole map, so a parent may stand after its child.
            if (!string.IsNullOrEmpty(layout.Parent) && !slots.ContainsKey(layout.Parent))
                result.AddError($"Adslot \"{slot}\" has invalid parent \"{layout.Parent}\"");
        }
    }
}
