/*
 * Drives the one support UI of a run, with its state kept in a ManagerState service of that run.
 * OpenHelpCenter goes through InstantiateZendesk, which loads the template, replaces a running UI
 * and awaits InitializeZendesk before the help centre is shown. From then on the UI's events drive
 * the rest: opening support fills in credentials and ticket fields, three events go to the
 * analytics delegate, and closing leads to DestroyZendesk, which undoes the subscriptions.
 */
using System.Globalization;
using Engine.Loop;
using Engine.Tasks;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Plugins;

namespace Quorvex.Support;

/// <summary>
/// The support SDK's UI, loaded on demand: the help centre, the user's credentials and the invisible ticket fields,
/// the support screens' reports, and the tear-down when it closes.
/// </summary>
public static class ZendeskManager
{
    public const string TemplateName = "Zendesk";

    /// <summary>
    /// Names skipped in the custom-fields file; the match is exact, so "subject" in lower case
    /// would not be skipped.
    /// </summary>
    private static readonly HashSet<string> ignoredFields = ["Subject", "Description", "Status", "Type", "Priority", "Group", "Assignee", "Title", "Category"];

    private static ManagerState State => Runtime.Current.Service<ManagerState>();

    public static IReadOnlySet<string> IgnoredFields => ignoredFields;

    public static IZendeskDataProvider ZendeskDataProvider
    {
        get => State.DataProvider;
        set => State.DataProvider = value;
    }

    public static IZendeskAnalyticsDelegate ZendeskAnalyticsDelegate
    {
        get => State.AnalyticsDelegate;
        set => State.AnalyticsDelegate = value;
    }

    public static bool ForcePortraitOrientation
    {
        get => State.ForcePortrait;
        set => State.ForcePortrait = value;
    }

    /// <summary>The running support UI, or none.</summary>
    public static ISupportUi? Instance => State.Instance;

    public static void OpenHelpCenter() => OpenHelpCenterAsync().Forget("[QVX][Zendesk] Opening the help centre");

    private static async Task OpenHelpCenterAsync()
    {
        await LoadZendesk();
        // The instance is read again after the wait, since DestroyZendesk may have run meanwhile;
        // then nothing opens.
        State.Instance?.OpenHelpCenter();
    }

    public static Task LoadZendesk() => InstantiateZendesk();

    public static async Task InstantiateZendesk()
    {
        var state = State;
        // The template is loaded once and reused by later openings; a failed load throws and
        // leaves it null, so the next call tries again.
        state.Template ??= PlatformPlugins.Current.Support.LoadTemplate(TemplateName)
            ?? throw new InvalidOperationException("[QVX][Zendesk] Failed to load zendesk prefab. Check that \"Zendesk.prefab\" exists in Resources folder and is properly configured");
        // An earlier UI is taken down first, together with its handlers, before its reference is
        // overwritten.
        if (state.Instance is not null)
            DestroyZendesk();
        state.Instance = state.Template.Instantiate();
        if (state.ForcePortrait)
        {
            state.Orientation = new ScreenOrientation();
            // Subscribed before the wait for initialization, so that a canvas set up during it is
            // still reported.
            state.Instance.CanvasInitialized += OnCanvasHelperInitialized;
        }
        await InitializeZendesk();
    }

    /// <summary>
    /// Needs an instance and throws without one. Each call adds the handlers again, so call it once
    /// per instance.
    /// </summary>
    public static async Task InitializeZendesk()
    {
        var ui = State.Instance ?? throw new InvalidOperationException("[QVX][Zendesk] No support UI to initialize");
        var status = await ui.Initialized;
        // Any other status is only logged; the handlers below are attached all the same, so
        // closing still tears the UI down.
        if (status != SupportInitStatus.Initialised)
            Logger.LogError($"[QVX][Zendesk] Failed to initialize zendesk. Current status is {status}");
        ui.Closed += DestroyZendesk;
        ui.SupportOpened += OnSupportOpened;
        ui.HelpCenterOpened += OnHelpCenterOpened;
        ui.RequestPanelOpened += OnRequestPanelOpened;
        ui.RequestSent += OnRequestSent;
    }

    public static void OnCanvasHelperInitialized()
    {
        State.Instance?.ApplySafeArea();
        // The window is portrait already; nothing turns here.
    }

    public static void OnSupportOpened()
    {
        var ui = State.Instance;
        if (ui is null)
            return;
        var credentials = ZendeskDataProvider.GetUserCredentials();
        // Credentials are set only for a user not authenticated before and only when both parts
        // are present; the e-mail goes first, the reverse of the record's order.
        if (!ui.UserWasAuthenticatedBefore && !string.IsNullOrEmpty(credentials.UserEmail) && !string.IsNullOrEmpty(credentials.UserName))
            ui.SetUserCredentials(credentials.UserEmail, credentials.UserName);
        ui.SetInvisibleCustomFields(ParseCustomFields(ZendeskDataProvider.GetFields()));
    }

    /// <summary>The provider's fields under the ids the UI's custom-fields file gives their names.</summary>
    public static Dictionary<long, string> ParseCustomFields(IDictionary<string, string> customFields)
    {
        // Example: the line "OS,42" with OS mapped to "X" gives result[42] = "X"; a later line
        // with the same id overwrites it.
        var result = new Dictionary<long, string>();
        var file = State.Instance?.CustomFieldsFile;
        if (file is null)
        {
            Logger.LogWarning("[QVX][Zendesk] Can't load custom fields csv file. Make sure that you download it from zendesk console and add to ZendeskSupportUI in prefab");
            return result;
        }
        foreach (var line in file.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Trim('\r').Split(',', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 2 || ignoredFields.Contains(parts[0]))
                continue;
            // A header row or other line whose second part is not a whole number is passed over
            // silently.
            if (!long.TryParse(parts[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                continue;
            if (customFields.TryGetValue(parts[0], out var value))
                result[id] = value;
            else
                Logger.LogWarning("[QVX][Zendesk] Can't find field '" + parts[0] + "' in customFields dictionary'. Please check field name!");
        }
        return result;
    }

    public static void DestroyZendesk()
    {
        var state = State;
        // Does nothing when no UI runs, so it can be called twice.
        if (state.Instance is not { } ui)
            return;
        ui.Closed -= DestroyZendesk;
        ui.SupportOpened -= OnSupportOpened;
        ui.HelpCenterOpened -= OnHelpCenterOpened;
        ui.RequestPanelOpened -= OnRequestPanelOpened;
        ui.RequestSent -= OnRequestSent;
        if (state.ForcePortrait)
            ui.CanvasInitialized -= OnCanvasHelperInitialized;
        ui.Destroy();
        // Only the instance is cleared; the template stays for the next load.
        state.Instance = null;
    }

    private static void OnHelpCenterOpened() => ZendeskAnalyticsDelegate.LogOpenHelpCenter();

    private static void OnRequestPanelOpened() => ZendeskAnalyticsDelegate.LogOpenSupport();

    private static void OnRequestSent() => ZendeskAnalyticsDelegate.LogSendMessageToSupport();

    private sealed class ManagerState
    {
        public IZendeskDataProvider DataProvider = new BaseZendeskDataProvider();
        public IZendeskAnalyticsDelegate AnalyticsDelegate = new ZendeskDefaultAnalyticsDelegate();
        public ISupportTemplate? Template;
        public ISupportUi? Instance;
        public ScreenOrientation? Orientation;
        public bool ForcePortrait;
    }
}
