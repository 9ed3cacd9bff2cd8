/*
 * Keeps the registered popups and the two counters their triggers are matched against, and shows
 * the due ones. Popups are registered first, then IncrementAppStartCount counts the launch, and
 * ShowPopups walks the remote order with the current counts. App-start counters are kept per popup
 * in the stored settings; the game-start count lives in memory and starts at 0 with each manager.
 */
using Engine.Loop;
using Engine.Settings;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Storage;
using static Quorvex.Popups.PopupsTriggerConfigHelper;

namespace Quorvex.Popups;

/// <summary>
/// Runs popup passes: the remote order names the popups, each is offered with its stored app-start counter and the
/// run's game-start count, and every due one is shown in turn.
/// </summary>
public class PopupManager
{
    public const string AppStartPerPopupPrefsKey = "QVX_PopupManager_AppStartCount";
    private const string IdfaName = "IDFA";

    private readonly Dictionary<string, Popup> registeredPopups = [];
    private Dictionary<string, int> appStartCountPerPopup = [];
    /// <summary>
    /// Guards the launch count, so repeated calls on one manager count a single app start.
    /// </summary>
    private bool appStartIncremented;
    private int gameStartCount;

    /// <summary>The single manager of the run; the first read makes a plain one.</summary>
    public static PopupManager Instance
    {
        get
        {
            var state = Runtime.Current.Service<ManagerState>();
            if (state.Instance is null)
            {
                // Assigned before Init runs, so code that reads Instance during Init gets this
                // manager instead of creating another.
                state.Instance = new PopupManager();
                state.Instance.Init();
            }
            return state.Instance;
        }
        set
        {
            Runtime.Current.Service<ManagerState>().Instance = value;
            // Installing a manager runs its Init, which replaces its app-start counters with the
            // stored ones.
            value.Init();
        }
    }

    public IReadOnlyDictionary<string, int> AppStartCounts => appStartCountPerPopup;

    public int GameStartCount => gameStartCount;

    protected virtual void Init()
    {
        // A missing entry, or one that reads as null, starts with no counters.
        appStartCountPerPopup = StoredSettings.HasKey(AppStartPerPopupPrefsKey)
            ? PlayerPrefsEx.GetObject<Dictionary<string, int>>(AppStartPerPopupPrefsKey, null) ?? []
            : [];
    }

    /// <summary>
    /// Keyed by Name: a second popup with the same name replaces the first but goes on with its
    /// counter.
    /// </summary>
    public void RegisterPopup(Popup popup) => registeredPopups[popup.Name] = popup;

    public void RegisterStandardPopups()
    {
        RegisterPopup(new IDFAPopup());
        RegisterPopup(new PushNotificationsPopup());
        RegisterPopup(new PushNotificationsOptInRetryPopup());
        RegisterPopup(new GoogleCMPPopup());
    }

    public void IncrementAppStartCount()
    {
        if (appStartIncremented)
            return;
        appStartIncremented = true;
        // Only popups registered by now are counted. One registered later waits for the next
        // launch and is offered with its stored count, or 0.
        foreach (var (name, popup) in registeredPopups)
        {
            appStartCountPerPopup.TryAdd(name, 0);
            if (popup.IncrementAppStartCount())
            {
                // The count rises before it is logged and matched, so a popup's first counted
                // launch is app start 1, not 0.
                appStartCountPerPopup[name]++;
                popup.LogAppStartIncremented(appStartCountPerPopup[name]);
            }
            else if (popup.ResetAppStartCount())
            {
                appStartCountPerPopup[name] = 0;
            }
        }
        SaveCounters();
    }

    public void IncrementGameStartCount() => gameStartCount++;

    public async Task ShowPopups(string source)
    {
        // The order is read once for the whole pass, whereas each popup's triggers are read again
        // when its turn comes.
        var order = PopupOrder();
        Logger.Log("[QVXSDK][Popups] ShowPopups(\"" + source + "\")");
        Logger.Log("[QVXSDK][Popups] Registered popups: " + string.Join(", ", registeredPopups.Keys));
        Logger.Log("[QVXSDK][Popups] Popup order: " + string.Join(", ", order));
        foreach (var name in order)
        {
            if (!registeredPopups.TryGetValue(name, out var popup))
            {
                Logger.Log("[QVXSDK][Popups] Popup \"" + name + "\" not registered");
                // An unknown name is skipped, so the remote order may list popups this manager
                // does not have.
                continue;
            }
            Logger.Log("[QVXSDK][Popups] ShouldShow \"" + name + "\"");
            var condition = new TriggerCondition(appStartCountPerPopup.GetValueOrDefault(name), gameStartCount);
            var show = popup.ShouldShow(condition);
            Logger.Log($"[QVXSDK][Popups] > Result: {show}");
            // Awaited before the next name is checked, so popups do not overlap and a later check
            // sees what an earlier one changed, such as stored consent.
            if (show)
                await popup.Show(source);
        }
    }

    protected internal void DebugSetAppStart(int newValue)
    {
        // Covers each name with a counter except the tracking popup, which has its own setter. The
        // names are copied first so that the dictionary is not written while its keys are
        // enumerated.
        foreach (var name in appStartCountPerPopup.Keys.Where(n => n != IdfaName).ToList())
            appStartCountPerPopup[name] = newValue;
        SaveCounters();
    }

    protected internal void DebugSetIdfaAppStart(int newValue)
    {
        // Changes an existing counter only; without one, no entry is added.
        if (appStartCountPerPopup.ContainsKey(IdfaName))
            appStartCountPerPopup[IdfaName] = newValue;
        SaveCounters();
    }

    protected internal void DebugChangeGameStartCounter(int newValue) => gameStartCount = newValue;

    private void SaveCounters()
    {
        PlayerPrefsEx.SetObject(AppStartPerPopupPrefsKey, appStartCountPerPopup);
        StoredSettings.Save();
    }

    /// <summary>
    /// Fetched as a service of the current run, so the manager belongs to that run instead of to a
    /// static field.
    /// </summary>
    private sealed class ManagerState
    {
        public PopupManager? Instance;
    }
}
