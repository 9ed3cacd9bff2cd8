/*
 * Starts the ads library. Init hooks up the events and launches the asynchronous part without
 * awaiting it, handing callers the task of initTcs. InitAdProvider then creates the providers,
 * starts them one after another, builds the loaders and selectors, and only then sets Initialized.
 * The task completes last; an exception that escapes on the way is logged and faults it instead.
 */
using Engine.Loop;
using Engine.Tasks;
using Quorvex.Ads.Analytics;
using Quorvex.Ads.Debug;
using Quorvex.Ads.Delivery;
using Quorvex.Ads.Fake;
using Quorvex.Ads.QuorvexAds;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Plugins;

namespace Quorvex.Ads.Core;

public partial class AdManager
{
    /// <summary>Starts the library once; later calls share the first call's task.</summary>
    public Task Init()
    {
        // A failed start is shared too: later callers get the same faulted task, and nothing is
        // started again.
        if (initTcs is not null)
            return initTcs.Task;
        logger.Info?.Log("[QVXSDK][Ads] Init " + PackageVersion.Version);
        // Needs a non-empty value; the argument can only switch the logs on.
        if (!string.IsNullOrEmpty(CommandLine.Get("adlogs")))
            DebugLogsEnabled = true;
        DebugScreenOverlayBootstrap.CreateOverlay();
        initTcs = new TaskCompletionSource<bool>();
        InterstitialController.Init();
        RoutineHelper.Init();
        Proxy.ApplicationPaused += OnApplicationPaused;
        // Handlers run in the order they are added, so the settings are reloaded before the
        // publisher signals are set again.
        Proxy.RemoteConfig.Updated += LoadRemoteConfigSettings;
        Proxy.RemoteConfig.Updated += ResetPublisherSignals;
        AdWasShown += _ => RestartAudioOutput();
        RunInitAdProvider().Forget();
        return initTcs.Task;
    }

    private async Task RunInitAdProvider()
    {
        try
        {
            await InitAdProvider();
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
            // Without this, callers awaiting Init would wait forever after a failure.
            initTcs?.TrySetException(exception);
        }
    }

    private void ResetPublisherSignals()
    {
        // Clearing comes first so that signals from the earlier configuration do not linger beside
        // the new ones.
        PublisherSignals.ClearSignals();
        PublisherSignals.SetSignals();
    }

    /// <summary>A full-screen ad takes the audio device on a phone; the output is started again after each.</summary>
    private static void RestartAudioOutput()
    {
        Engine.Audio.AudioSystem.For(Runtime.Current).RestartOutput();
    }

    private async Task InitAdProvider()
    {
        // The SDK starts the analytics library right after this module, in the same call: the first ad event waits for it.
        await Wait.NextFrame();
        // On the first startup only, waits for the configuration fetch or the maximum delay,
        // whichever ends first. WhenAny does not rethrow, so a failed fetch does not stop the
        // start.
        if (Proxy.AppInfo.FirstStartup)
            await Task.WhenAny(Proxy.RemoteConfig.FetchingTask, RoutineHelper.ForegroundDelay(MediationInitMaxDelay));
        CreateAdProviders();
        MigrateAnalyticsMilestones();
        // Taken after the configuration wait, so the reported time leaves that wait out.
        var start = Time.UtcNow;
        await SetFacebookATEFlag();
        Proxy.IDFA.Updated += () => SetFacebookATEFlag().Forget();
        logger.Info?.Log("[QVXSDK][Ads] Waiting for ad provider to be initialized");
        // Providers start in list order, each awaited before the next, so a slow one delays those
        // behind it.
        foreach (var provider in adProviders)
            await InitProvider(provider);
        LogEvent(AnalyticEvents.AdManagerInitialized, new Dictionary<string, object?> { ["time"] = (Time.UtcNow - start).TotalMilliseconds });
        logger.Info?.Log("[QVXSDK][Ads] Ad provider initalized");
        Proxy.SessionStarted += OnSessionStart;
        InitAdLoaders();
        InitRequestThrottling();
        // The fake-ad selectors wrap the existing ones, so both must be set before this step.
        interstitialSelector = new FakeAdInterstitialAdUnitSelector(fakeAdProvider!, interstitialSelector!);
        rewardedSelector = new FakeAdRewardedVideoAdUnitSelector(fakeAdProvider!, rewardedSelector!);
        OnInitialized();
        // Must precede the ShowBanner call below, which otherwise records the wish and returns.
        Initialized = true;
        // Attached before the pending banner is shown, so its first load is not missed. Only the
        // primary provider's banner events are followed here.
        adProvider!.BannerAdClicked += AdProvider_BannerAdClicked;
        adProvider.BannerAdLoaded += AdProvider_BannerAdLoaded;
        LoadRemoteConfigSettings();
        RoutineHelper.StartRoutine(InitialInterstitialRequest);
        RoutineHelper.StartRoutine(InitialRewardedRequest);
        // Carries out a ShowBanner call made while startup was still running.
        if (bannerShouldBeShown)
            ShowBanner();
        initTcs!.TrySetResult(true);
    }

    /// <summary>A network whose plugin is missing or faulty stays uninitialised; the others still start.</summary>
    private async Task InitProvider(AdProvider provider)
    {
        // Catching here keeps one provider's exception from ending the loop; the failed provider
        // stays in adProviders.
        try
        {
            await provider.Init(this);
        }
        catch (Exception exception)
        {
            logger.Error?.Log("[QVXSDK][Ads] Ad provider " + provider.Name + " failed to initialize");
            Logger.LogException(exception);
        }
    }

    /// <summary>The advertiser-tracking flag has no meaning on this platform.</summary>
    private static Task SetFacebookATEFlag() => Task.CompletedTask;

    private void CreateAdProviders()
    {
        adProvider = AdProviderFactory.Create();
        // The casts oblige an override of these factory methods to return the same concrete type;
        // another type throws InvalidCastException and fails Init.
        fakeAdProvider = (FakeAdProvider)CreateFakeAdProvider();
        quorvexAdProvider = (QuorvexAdProvider)CreateQuorvexAdProvider();
        adProviders.Clear();
        // This order is also the order of initialisation, with the primary provider first.
        adProviders.AddRange([adProvider, CreateGoogleAdProvider(), CreateMetaAdProvider(), CreateLiftoffAdProvider(), CreateInMobiAdProvider(), CreateBidMachineAdProvider(), fakeAdProvider, quorvexAdProvider]);
    }

    /// <summary>The analytics library's impression milestones continue from the stored lifetime totals.</summary>
    private void MigrateAnalyticsMilestones()
    {
        if (Proxy.Analytics is not { } analytics)
            return;
        // Runs before the providers start. With 49 interstitial impressions stored, for example,
        // the counter is set to 49.
        analytics.EventCounter.SetEventCount(AnalyticEvents.AdImpressionInterstitial, Stats.InterstitialImpressionLifetimeCount);
        analytics.EventCounter.SetEventCount(AnalyticEvents.AdImpressionRewarded, Stats.RewardedImpressionLifetimeCount);
        analytics.EventCounter.SetEventCount(AnalyticEvents.AdImpression, Stats.ImpressionLifetimeCount);
    }
}
