/*
 * Sits between the analytics hub and AppsFlyerManager: Init starts the manager and loads the
 * allowlist, and from then on each logged event is checked by name, renamed and passed to the
 * manager. Until Init has run the list is empty and only "GC_pro" gets through.
 */
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Hub;

namespace Quorvex.Analytics.Partners.AppsFlyer;

/// <summary>Forwards allow-listed events to AppsFlyer with their five texts; never the payload.</summary>
public sealed class AppsFlyerAnalyticsTracker : AnalyticsTracker
{
    private readonly AppsFlyerManager manager;
    private readonly IRemoteValues remote;
    private readonly HashSet<string> eventWhitelist = new(StringComparer.Ordinal);

    public AppsFlyerAnalyticsTracker(AppsFlyerManager manager, IRemoteValues remote)
    {
        this.manager = manager;
        this.remote = remote;
    }

    public override void Init()
    {
        manager.Init();
        InitEventWhitelist();
    }

    private void InitEventWhitelist()
    {
        // The remote list wins even when it is empty; the comma-separated text is read only
        // without one, and its entries are not trimmed.
        if (remote.GetStringList("appsflyer_event_allowlist") is { } list)
        {
            eventWhitelist.UnionWith(list);
            return;
        }
        var text = remote.GetString("appsflyer_event_whitelist", null);
        if (!string.IsNullOrEmpty(text))
            eventWhitelist.UnionWith(text.Split(','));
    }

    /// <summary>
    /// The name is lowered before an ordinal lookup, so entries match only in lower case.
    /// </summary>
    public bool EventIsWhitelisted(string name) => name == "GC_pro" || eventWhitelist.Contains(name.ToLowerInvariant());

    /// <summary>
    /// Trimming comes first, so outer spaces never become underscores: "_Bob's big win " gives
    /// "Bobs_big_win".
    /// </summary>
    public static string AdaptEventName(string name) => name.Trim('_', ' ').Replace(' ', '_').Replace("'", "", StringComparison.Ordinal);

    protected override void LogEventImplementation(Event e, DateTime? customTimestamp)
    {
        if (!EventIsWhitelisted(e.Name))
            return;
        manager.SendEvent(AdaptEventName(e.Name), PartnerTexts.Of(e));
    }

    public static void LogInAppPurchaseRevenue(AppsFlyerManager manager, string currencyIsoCode, decimal revenue, string? contentType) =>
        manager.SendPurchaseEvent(currencyIsoCode, revenue, contentType);
}
