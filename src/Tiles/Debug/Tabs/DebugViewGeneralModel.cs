/*
 * Builds the rows of one debug tab, reading the injected services and static flags whenever
 * GetView runs. A common set of rows is made first; the debug-only rows are appended only if
 * gameServer.DebugMode is true at that moment. Buttons, toggles and inputs carry callbacks that
 * act later, when a tester uses them. One label is kept in a field so that a button's handler can
 * write its result into a row that is already built. Picking an experiment variant is the drastic
 * path: stored settings are wiped, the pick is set and the app quits.
 */
using Engine.Hosting;
using Engine.Settings;
using Quorvex.Platform.Callbacks;
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Plugins;
using Quorvex.Popups;
using Quorvex.Sdk;
using Quorvex.UI.DebugElements;
using Tiles.Ads.Playtime;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.Core.Items;
using Tiles.Debug.DiskSpace;
using Tiles.Debug.Menu;
using Tiles.Debug.Overlays;
using Tiles.Experiments;
using Tiles.LiveOpsEvents.Bridge;
using Tiles.Popups;
using Tiles.UI.Navigation;
using Label = Quorvex.UI.DebugElements.Label;

namespace Tiles.Debug.Tabs;

/// <summary>Ids, log switches, the frame-rate graph and the session; in debug mode also stored state, the experiment, popup counters, partner timers and the disk filler.</summary>
public sealed class DebugViewGeneralModel(IGameServer gameServer, DebugHelper debugHelper, MistplayAnalyticsTracker mistplay,
    PopupManager popupManager, NavigationContainer navigationContainer, DiskSpaceFiller diskSpaceFiller, EconomyConfig economyConfig,
    DebugInputProcessingHelper inputProcessing, ClientExperimentVariantSelector variantSelector, FpsGraphActivator fpsGraphActivator) : IDebugViewModel
{
    /// <summary>
    /// Null until debug-mode rows are first built; each such build replaces it, so the handler
    /// writes to the newest label.
    /// </summary>
    private Label? randomVariantResult;

    public DebugViewTabOrder TabOrder => DebugViewTabOrder.General;

    /// <summary>
    /// The tab is not limited to debug mode because GetView itself leaves out the debug-only rows.
    /// </summary>
    public bool IsOnlyDebugMode => false;

    public string TabName => "General";

    public bool ShouldShow => true;

    /// <summary>The game's own popup manager; any other is as good as none.</summary>
    private TilePopupManager? TilePopupManager => popupManager as TilePopupManager;

    public List<IElementModel> GetView()
    {
        // Label values and toggle states are read once here, so later changes show only in a newly
        // built list. A missing server config is displayed as Staging.
        var rows = new List<IElementModel>
        {
            Rows.Label("GS Environment:\n{0}", (gameServer.Config?.Environment ?? ServerEnvironment.Staging).ToString()),
            Rows.Label("IDFA:\n{0}", IdfaOrZero()),
            Rows.Label("IDFA status:\n{0}", IDFAPlugin.AuthorizationStatus.ToString()),
            Rows.Label("IDFV:\n{0}", PlatformPlugins.Current.Device.DeviceId),
            Rows.Button("Request IDFA", () => IDFAPlugin.RequestAuthorization(_ => { })),
            Rows.Label("Chapter set ID: {0}", debugHelper.ChapterSetId),
            Rows.Label("Coins for Wins Schema: {0}", TileGameConfig.CoinsForWinsConfig.ConfigName ?? string.Empty),
            Rows.Toggle("Debug Logs", DebugLogs.Enabled, on => DebugLogs.Enabled = on),
            Rows.Toggle("LiveOps Logs", LiveOpsManager.EnableLiveOpsLogs, on => LiveOpsManager.EnableLiveOpsLogs = on),
            Rows.Toggle(FpsGraphActivator.DisplayName + "FPS Counter", fpsGraphActivator.IsFpsGraphActive, on => fpsGraphActivator.IsFpsGraphActive = on),
            Rows.Button("Throw Test Exception", DebugHelper.ThrowTestException),
            Rows.Button("Force session restart", () => SDK.Analytics.SessionHelper?.DebugForceSessionRestart()),
        };
        if (gameServer.DebugMode)
            AddDebugModeRows(rows);
        return rows;
    }

    private void AddDebugModeRows(List<IElementModel> rows)
    {
        rows.Add(Rows.Button("Clear Player Prefs (might need restart)", ClearStoredSettings));
        AddExperimentRows(rows);
        // With coins disabled in the config there is no balance row to edit.
        if (economyConfig.CoinsConfig.Enable)
        {
            rows.Add(Rows.Number("Coins balance", debugHelper.GetItemCount(InventoryItemIds.Coins),
                text => inputProcessing.OnEndEditAndUpdateInventory(InventoryItemIds.Coins, text)));
        }
        rows.Add(Rows.Button("Random Variant x1000", ShowRandomVariantStats));
        // An empty label holds the result's place directly under its button until
        // ShowRandomVariantStats fills it.
        randomVariantResult = Rows.Spacer();
        rows.Add(randomVariantResult);
        // The 0 is only a starting text, not the current count. TilePopupManager is looked up when
        // the edit ends; with another kind of popup manager the parsed number goes nowhere.
        rows.Add(Rows.Number("Change app start count", 0, text => inputProcessing.OnEndEditWithCallback(text, n => TilePopupManager?.DebugSetAppStart(n))));
        rows.Add(Rows.Number("Change IDFA app start count", 0, text => inputProcessing.OnEndEditWithCallback(text, n => TilePopupManager?.DebugSetIdfaAppStart(n))));
        rows.Add(Rows.Number("Change game start count", 0, text => inputProcessing.OnEndEditWithCallback(text, n => TilePopupManager?.DebugChangeGameStartCounter(n))));
        rows.Add(Rows.Button("Try to send Mistplay event", () => mistplay.TrySendPlaytimeEvent(true)));
        // The timers are read as the rows are built, so these labels do not tick by themselves.
        rows.Add(Rows.Label("Global Timer: {0}", mistplay.GlobalTimerElapsedSeconds));
        rows.Add(Rows.Label("GameScreen Timer: {0}", mistplay.GamesScreenTimerElapsedSeconds));
        rows.Add(Rows.Button("Fill disk space", diskSpaceFiller.FillDiskSpace));
        rows.Add(Rows.Button("Free previously filled disk space", diskSpaceFiller.FreeFilledSpace));
    }

    private void AddExperimentRows(List<IElementModel> rows)
    {
        // A disabled experiment or a missing config adds no experiment rows at all. Past this
        // point config is not null.
        if (TileGameConfig.ShouldDisableClientExperiment(variantSelector.ExperimentName) || variantSelector.Config is not { } config)
            return;
        rows.Add(Rows.Label("Experiment ID: {0}", config.Name));
        // The ID is followed by exactly one row: a notice if unavailable, a dropdown for two or
        // more variants, or an error text for a null list or fewer than two.
        if (!variantSelector.IsExperimentAvailable(config))
            rows.Add(Rows.Label("Current experiment is not available. Check install and config allocation dates"));
        else if (variantSelector.AllVariants is { Count: > 1 } variants)
        {
            // Null names become empty options instead of being dropped, so positions still match
            // AllVariants and CurrentVariantIndex selects the right entry.
            rows.Add(new Dropdown
            {
                LabelText = "Variant id",
                Options = [.. variants.Select(v => v ?? string.Empty)],
                CurrentIndex = variantSelector.CurrentVariantIndex,
                OnValueChanged = OnVariantSelected,
            });
        }
        else
            rows.Add(Rows.Label("Variants error: AllVariants is null or AllVariants.Count <= 1"));
    }

    /// <summary>Starts the install over on the picked variant: everything stored goes, then the app quits.</summary>
    public void OnVariantSelected(int dropdownValue, string optionName)
    {
        // Read before the wipe, so the version handed to SetVariant cannot be affected by it.
        var version = variantSelector.Version ?? string.Empty;
        ClearStoredSettings();
        // Must follow the wipe: a pick written to stored settings any earlier would be deleted
        // with the rest.
        variantSelector.SetVariant(optionName, version);
        Application.Quit();
    }

    private static void ClearStoredSettings()
    {
        StoredSettings.DeleteAll();
        // Saved at once because the variant path quits the app shortly afterwards.
        StoredSettings.Save();
    }

    private void ShowRandomVariantStats()
    {
        // Asks for statistics over 1000 draws; a null result becomes empty text, and a missing
        // config gives a message instead.
        var text = variantSelector.Config is { } config
            ? ClientExperimentVariantSelector.GetRandomisationStats(config, 1000) ?? string.Empty
            : "ClientExperiment not found";
        // Literal keeps braces in the text from being read as format placeholders.
        if (randomVariantResult is not null)
            randomVariantResult.LabelTextFormat = Label.Literal(text);
        // Takes the last debug screen in the stack. If none is open, the label keeps its new text
        // and no refresh is requested.
        var menu = navigationContainer.SceneNavigation?.Stack.OfType<DebugInfoScreen>().LastOrDefault();
        menu?.ListView?.RefreshCurrentTabItems();
    }

    /// <summary>
    /// A null and an empty id both fall through to ZeroIDFA, so the row always has a value to copy.
    /// </summary>
    private static string IdfaOrZero() => IDFAHelper.Get() is { Length: > 0 } id ? id : IDFAHelper.ZeroIDFA;
}
