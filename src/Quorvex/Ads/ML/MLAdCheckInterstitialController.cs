using Engine.Loop;
using Quorvex.Ads.Analytics;
using Quorvex.Ads.Core;
using Quorvex.Ads.Delivery;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.ML;

/// <summary>
/// The interstitial decision: the rules first, always; then the learned model, whose answer (when it gives one)
/// decides in either direction. A check that is off or fails leaves the rules' answer.
/// </summary>
public sealed class MLAdCheckInterstitialController : IInterstitialController
{
    private const string Tag = "[QVXSDK][Ads][ML] ";

    private readonly AdManager adManager;
    private readonly AnalyticsHelper analyticsHelper;
    private readonly IInterstitialController defaultController;
    private readonly ILogger logger = LoggerFactory.Default.GetLogger();

    public MLAdCheckInterstitialController(AdManager adManager, AnalyticsHelper analyticsHelper, IInterstitialController defaultController)
    {
        this.adManager = adManager;
        this.analyticsHelper = analyticsHelper;
        this.defaultController = defaultController;
        ConfigLoader = new MLAdCheckConfigLoader(adManager);
    }

    public MLAdCheckConfigLoader ConfigLoader { get; }

    public void Init()
    {
        defaultController.Init();
        ConfigLoader.Init();
    }

    public bool PlacementEnabled(InterstitialPlacement placement) => defaultController.PlacementEnabled(placement);

    public bool ShouldShow(AdOpportunity opportunity)
    {
        var rules = defaultController.ShouldShow(opportunity);
        var (attempted, decision) = RunMLAdCheck(opportunity);
        string? learned = attempted ? decision is { } d ? (d ? "True" : "False") : "Faulty" : null;
        var final = decision ?? rules;
        analyticsHelper.LogEvent(AnalyticEvents.AdCallDecisionInterstitial, new Dictionary<string, object?>
        {
            ["funnel_id"] = opportunity.AdUnit?.FunnelId,
            ["ad_opportunity_id"] = opportunity.Id,
            ["placement_id"] = opportunity.Placement,
            ["decision_source"] = decision is null ? "gs" : "ml",
            ["ad_check_show_ad"] = rules,
            ["ad_check_ml_ml_result"] = learned,
            ["show_ad_decision"] = final,
            ["count"] = adManager.Stats.Runtime.InterstitialOpportunityCount,
        });
        return final;
    }

    public (bool Attempted, bool? Decision) RunMLAdCheck(AdOpportunity opportunity)
    {
        var placement = opportunity.Placement;
        var unit = opportunity.AdUnit;
        var client = new Dictionary<string, object?>();
        if (!ConfigLoader.Enabled)
        {
            logger.Info?.Log(Tag + "ML ad check config is disabled");
            return (false, null);
        }
        if (ConfigLoader.Config is null)
        {
            logger.Warning?.Log(Tag + "Model is not downloaded");
            LogFailed(opportunity, "Model is not downloaded");
            return (true, null);
        }
        try
        {
            if (unit is null)
                throw new InvalidOperationException("The opportunity has no ad unit");
            SetClientFeatures(client, unit, placement);
            var input = new Dictionary<string, object?>();
            SetServerFeatures(input);
            foreach (var (key, value) in client)
                input[key] = value;
            var model = ConfigLoader.ModelInference;
            if (model?.Worker is null)
            {
                logger.Warning?.Log(Tag + "Model is not loaded");
                LogFailed(opportunity, "Failed to create worker");
                return (true, null);
            }
            model.InputData = input;
            logger.Info?.Log(Tag + "Starting inference");
            model.FillInputs();
            var started = Runtime.Current.Clock.RealSeconds;
            model.Run();
            var first = model.PeekFirstValue(0);
            var show = true;
            switch (first)
            {
                case float score:
                    show = score > 0.99f;
                    logger.Info?.Log($"{Tag}Inference float result: {show} {score}");
                    break;
                case int value:
                    show = value == 1;
                    logger.Info?.Log($"{Tag}Inference int result: {show}");
                    break;
            }
            var latency = (Runtime.Current.Clock.RealSeconds - started) * 1000.0;
            logger.Info?.Log($"{Tag}Total inference time {latency} ms");
            analyticsHelper.LogEvent(AnalyticEvents.AdCheckML, new Dictionary<string, object?>
            {
                ["funnel_id"] = unit.FunnelId,
                ["ad_opportunity_id"] = opportunity.Id,
                ["placement_id"] = placement,
                ["prediction"] = OutputsForAnalytics(model),
                ["client_features"] = client,
                ["ml_bundle_id"] = ConfigLoader.BundleId,
                ["model_latency"] = latency,
                ["ml_result"] = show ? "True" : "False",
                ["count"] = adManager.Stats.Runtime.InterstitialOpportunityCount,
                ["ad_unit_loaded"] = unit.IsLoaded,
            });
            return (true, show);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            logger.Warning?.Log(Tag + "Exception during inference: " + exception.Message);
            Platform.Logging.Logger.LogException(exception);
            analyticsHelper.LogEvent(AnalyticEvents.AdCheckML, new Dictionary<string, object?>
            {
                ["funnel_id"] = unit?.FunnelId,
                ["ad_opportunity_id"] = opportunity.Id,
                ["placement_id"] = placement,
                ["client_features"] = client,
                ["ml_bundle_id"] = ConfigLoader.BundleId,
                ["ml_result"] = "Faulty",
                ["error"] = exception.Message,
                ["count"] = adManager.Stats.Runtime.InterstitialOpportunityCount,
            });
            return (true, null);
        }
    }

    private void LogFailed(AdOpportunity opportunity, string error) =>
        analyticsHelper.LogEvent(AnalyticEvents.AdCheckML, new Dictionary<string, object?>
        {
            ["funnel_id"] = opportunity.AdUnit?.FunnelId,
            ["ad_opportunity_id"] = opportunity.Id,
            ["placement_id"] = opportunity.Placement,
            ["ml_bundle_id"] = ConfigLoader.BundleId,
            ["count"] = adManager.Stats.Runtime.InterstitialOpportunityCount,
            ["ml_result"] = "Faulty",
            ["error"] = error,
        });

    public static Dictionary<string, object?> OutputsForAnalytics(ModelInference model)
    {
        var result = new Dictionary<string, object?>();
        var names = model.OutputNames;
        for (var i = 0; i < names.Count; i++)
        {
            if (model.PeekFirstValue(i) is { } value)
                result[names[i]] = value;
        }
        return result;
    }

    /// <summary>The server's values under lower-cased keys; the first of two that lower-case alike wins.</summary>
    public void SetServerFeatures(Dictionary<string, object?> inputData)
    {
        foreach (var (key, value) in ConfigLoader.Config?.UserData ?? [])
            inputData.TryAdd(key.ToLowerInvariant(), value);
    }

    public void SetClientFeatures(Dictionary<string, object?> inputData, IAdUnit adUnit, string placementId) =>
        ClientFeatures.Write(inputData, adManager, adUnit, placementId);
}
