/*
 * Builds the debug rows for the pre-game boosters from the current configuration. ShouldShow
 * decides whether the block has anything to offer, and GetSubview adds rows only for boosters
 * enabled in their unlock config. Edits go through the input helper, either to the inventory or to
 * BoostersCheats.
 */
using Quorvex.UI.DebugElements;
using Tiles.Aids.Boosters;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.Debug.Menu;
using Tiles.Debug.Tabs;
using InputField = Quorvex.UI.DebugElements.InputField;

namespace Tiles.Debug.GameFlow;

/// <summary>The pre-game boosters' block of the Game Flow tab: unlock them, set their counts, tune the transform.</summary>
public sealed class DebugSubviewBoostersModel(DebugHelper debugHelper, DebugInputProcessingHelper inputProcessing, BoostersCheats boostersCheats) : IDebugSubviewModel
{
    public DebugSubviewOrderInTab OrderInTab => DebugSubviewOrderInTab.Boosters;

    /// <summary>
    /// Read afresh at each use, so a configuration loaded later is picked up.
    /// </summary>
    private static BoostersConfig? Config => TileGameConfig.BoostersConfig;

    /// <summary>
    /// A missing configuration, a missing unlock entry and a disabled entry all count as
    /// unavailable.
    /// </summary>
    private static bool TransformAvailable => Config?.GetUnlockConfig(BoostersConfig.TransformBooster) is { Enabled: true };

    private static bool DestructionAvailable => Config?.GetUnlockConfig(BoostersConfig.DestructionBooster) is { Enabled: true };

    public bool ShouldShow() => Config?.UnlockConfigs is not null && (TransformAvailable || DestructionAvailable);

    /// <summary>
    /// The first three rows are unconditional. Transform adds two and destruction one, so both
    /// together give six rows and destruction alone gives four.
    /// </summary>
    public List<IElementModel> GetSubview()
    {
        var rows = new List<IElementModel>
        {
            Rows.Spacer(),
            Rows.Label("Pre-Game Boosters"),
            Rows.Button("Unlock All pre-game boosters", boostersCheats.UnlockAllBoosters),
        };
        if (TransformAvailable)
        {
            rows.Add(Count("Tile Transform", BoostersConfig.TransformBooster));
            var iconNumber = Rows.Number("Icons number to Transform", boostersCheats.TransformBoosterTileIconCount,
                text => inputProcessing.OnEndEditWithCallback(text, value => boostersCheats.TransformBoosterTileIconCount = value));
            // Set after Rows.Number has built the field, so this content type is the one that
            // holds.
            iconNumber.ContentType = Engine.UI.Widgets.ContentType.Standard;
            rows.Add(iconNumber);
        }
        if (DestructionAvailable)
            rows.Add(Count("Tile Destruction", BoostersConfig.DestructionBooster));
        return rows;
    }

    /// <summary>
    /// The count shown is the one held when the row is built; itemId ties later edits to the same
    /// inventory item.
    /// </summary>
    private InputField Count(string caption, string itemId) =>
        Rows.Number(caption, debugHelper.GetItemCount(itemId), text => inputProcessing.OnEndEditAndUpdateInventory(itemId, text));
}
