/*
 * Gathers the ids of the switched-on boosters and passes them as one list to the injected
 * BoostersCheats, or adds a single booster to the inventory through it. Until Inject has run, the
 * commands have no effect. The applying flag turns away a second apply while the first is still
 * awaited.
 */
using Tiles.Aids.Boosters;

namespace Tiles.Debug.Editor;

/// <summary>The editor's pre-game booster commands: the switches are set in its inspector.</summary>
public sealed class BoostersEditorCheats
{
    public const string TransformBoosterId = "booster_transform";
    public const string DestructionBoosterId = "booster_destruction";

    private BoostersCheats? boostersCheats;
    /// <summary>
    /// Held from just before the booster call until its task ends.
    /// </summary>
    private bool applying;

    public bool TileTransformBooster { get; init; }

    public bool TileDestructionBooster { get; init; }

    [Inject]
    public void Inject(BoostersCheats cheats) => boostersCheats = cheats;

    public async Task ApplySelectedBoosterTypes()
    {
        if (applying)
        {
            Log.Warning("Booster animation is still playing");
            return;
        }
        var boosters = new List<string>();
        if (TileTransformBooster)
            boosters.Add(TransformBoosterId);
        if (TileDestructionBooster)
            boosters.Add(DestructionBoosterId);
        applying = true;
        try
        {
            if (boostersCheats is not null)
                await boostersCheats.ApplyBooster(boosters);
        }
        finally
        {
            // The finally block clears the flag even when ApplyBooster throws, so one failure
            // can't block later calls.
            applying = false;
        }
    }

    public void AddTileTransformBoosterToInventory() => boostersCheats?.AddBoostersToInventory(TransformBoosterId, 1);

    public void AddTileDestructionBoosterToInventory() => boostersCheats?.AddBoostersToInventory(DestructionBoosterId, 1);
}
