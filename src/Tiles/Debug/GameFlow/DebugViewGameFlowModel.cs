/*
 * Builds the rows of the "Game Flow" debug tab and wires each one to the state it changes. GetView
 * reads the current values once, as the rows are made, and hands each editable row a callback that
 * writes to the cheats, a stored config override, DebugHelper or the inventory helper. Changing a
 * value does not rebuild the rows, so a shown number reflects the moment GetView ran. The injected
 * subviews add their own rows between the scrapbook segment field and the power-up section.
 */
using Engine.Settings;
using Quorvex.UI.DebugElements;
using Tiles.App.Config;
using Tiles.Core.PowerUps;
using Tiles.Debug.Gestures;
using Tiles.Debug.Menu;
using Tiles.Debug.Tabs;

namespace Tiles.Debug.GameFlow;

/// <summary>Ending the level, the cheat switches, debug play, progress, scrapbook segments, boosters and power-ups.</summary>
public sealed class DebugViewGameFlowModel : IDebugViewModel
{
    private readonly Cheats.Cheats cheats;
    /// <summary>
    /// Null when no switcher was supplied; the gestures toggle then shows off and flipping it
    /// changes nothing.
    /// </summary>
    private readonly GestureLanguageSwitcher? gestureLanguageSwitcher;
    private readonly DebugHelper debugHelper;
    private readonly DebugInputProcessingHelper inputProcessing;
    private readonly IDebugSubviewModel[] subviews;

    public DebugViewGameFlowModel(Cheats.Cheats cheats, DebugHelper debugHelper, DebugInputProcessingHelper inputProcessing,
        IEnumerable<IDebugSubviewModel> subviews, GestureLanguageSwitcher? gestureLanguageSwitcher = null)
    {
        this.cheats = cheats;
        this.gestureLanguageSwitcher = gestureLanguageSwitcher;
        this.debugHelper = debugHelper;
        this.inputProcessing = inputProcessing;
        // Copied into an array so the injected sequence is enumerated and sorted once; OrderBy is
        // stable, so subviews with equal OrderInTab keep their injected order.
        this.subviews = [.. subviews.OrderBy(s => s.OrderInTab)];
    }

    public DebugViewTabOrder TabOrder => DebugViewTabOrder.GameFlow;

    public bool IsOnlyDebugMode => true;

    public string TabName => "Game Flow";

    public bool ShouldShow => true;

    public List<IElementModel> GetView()
    {
        var finish = cheats.FinishGameCheats;
        // Building this list is not a pure read: asking for the passed segments makes the daily
        // challenge model update its current scrapbook first.
        var rows = new List<IElementModel>
        {
            Rows.Button("Win Game", finish.ForceWinGame),
            Rows.Button("Lose Game", finish.ForceLoseGame),
            Rows.Toggle("Show cheats in GameScreen", finish.EnableGameScreenWinLoseButtons, on => finish.EnableGameScreenWinLoseButtons = on),
            Rows.Toggle("Show trueWinRate in GameScreen", cheats.DdaCheats.EnableGameScreenTrueWinRate.Value, on => cheats.DdaCheats.EnableGameScreenTrueWinRate.Value = on),
            Rows.Toggle("Enable Gestures Detection", gestureLanguageSwitcher?.ShouldSwitchLanguages ?? false, SetGestures),
            Rows.Toggle("Enable Debug Play", TileGameConfig.EnableDebugPlayOverride.Value, on => Store(TileGameConfig.EnableDebugPlayOverride, on)),
            Rows.Toggle("Enable Play Every Level", TileGameConfig.EnablePlayEveryLevelOverride.Value, on => Store(TileGameConfig.EnablePlayEveryLevelOverride, on)),
            Rows.Spacer(),
            Rows.Number("Set Max. Level Won (needs restart, increment only)", debugHelper.MaxLevelWon, debugHelper.UnlockLevel),
            Rows.Spacer(),
            Rows.Number("Set DC segments Won", debugHelper.GetPassedDcSegmentsNumber(), debugHelper.SetDcSegmentsWon),
        };
        // ShouldShow is asked on each GetView call, so a subview can come or go between two
        // openings of the menu.
        foreach (var subview in subviews.Where(s => s.ShouldShow()))
            rows.AddRange(subview.GetSubview());
        rows.Add(Rows.Spacer());
        rows.Add(Rows.Label("Power Ups"));
        rows.Add(Rows.Toggle("Enable Free PowerUps", TileGameConfig.EnableFreePowerUpsOverride.Value, on => Store(TileGameConfig.EnableFreePowerUpsOverride, on)));
        rows.Add(Rows.Toggle("Disable Magic Match Cooldown", TileGameConfig.DisableMagicMatchCooldownOverride.Value,
            on => Store(TileGameConfig.DisableMagicMatchCooldownOverride, on)));
        // The row's callback keeps this unlocker and sets Enabled on it directly, without going
        // through Store as the override toggles do.
        var extraHandSlot = TileGameConfig.PowerUpUnlockers.GetUnlocker(PowerUpConstants.ExtraHandSlot);
        rows.Add(Rows.Toggle("Enable Extra Hand Slot", extraHandSlot.Enabled, on => extraHandSlot.Enabled = on));
        rows.Add(Rows.Button("Unlock All Power Ups", debugHelper.UnlockAllPowerUps));
        // The count rows take the PowerUp-prefixed item ids of the inventory, which are separate
        // constants from the ids the unlockers are looked up by.
        rows.Add(Count("Undo", PowerUpConstants.PowerUpUndo));
        rows.Add(Count("Magic Match", PowerUpConstants.PowerUpMagicMatch));
        rows.Add(Count("Shuffle", PowerUpConstants.PowerUpShuffle));
        rows.Add(Count("Extra Hand Slot", PowerUpConstants.PowerUpExtraHandSlot));
        return rows;
    }

    private InputField Count(string caption, string itemId) =>
        Rows.Number(caption, debugHelper.GetItemCount(itemId), text => inputProcessing.OnEndEditAndUpdateInventory(itemId, text));

    /// <summary>
    /// The switcher's setter ignores an unchanged value; otherwise it saves the setting and turns
    /// the detector on or off.
    /// </summary>
    private void SetGestures(bool on)
    {
        if (gestureLanguageSwitcher is not null)
            gestureLanguageSwitcher.ShouldSwitchLanguages = on;
    }

    /// <summary>
    /// Saves right after the assignment, so each flipped override is written out at once with its
    /// new value.
    /// </summary>
    private static void Store(App.StoredValues.PlayerPrefsValueBool value, bool on)
    {
        value.Value = on;
        StoredSettings.Save();
    }
}
