/*
 * Serves interstitial and rewarded ads from videos already on the device. A request picks a
 * creative whose video is downloaded and raises loaded or failed; a later show plays that pick
 * through the VideoPlayer, whose click, close and error callbacks return to the handlers here.
 * Both kinds share the creative list, the rotation counter and the current creative id, while each
 * has its own selection, unit id and closing callback. Init must run first, since it creates the
 * downloader and the player. A remote config update drops selections no longer listed and restarts
 * the downloads.
 */
using System.Globalization;
using Engine.Loop;
using Quorvex.Ads.Core;
using Quorvex.Ads.Delivery;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.QuorvexAds;

/// <summary>
/// House ads: short videos listed in the configuration, downloaded ahead, chosen by weight or in turn, shown full screen
/// with a delayed close button. They earn nothing, and house interstitials are capped per session.
/// </summary>
public sealed class QuorvexAdProvider : AdProvider
{
    public const string UnitId = "quorvex_interstitial";
    public const double InterstitialRevenue = 0;
    public const double RewardedRevenue = 0;

    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    private int interstitialImpressionsThisSession;
    /// <summary>
    /// Position in the rotation when weights are off. Interstitial requests, rewarded requests and
    /// replacement picks at show time all advance it.
    /// </summary>
    private int selectCreativeCounter;
    /// <summary>
    /// Set by a request and read by the show. It stays after the show, until the next request
    /// replaces it or a config update clears it.
    /// </summary>
    private QuorvexCreative? selectedInterstitialCreative;
    private QuorvexCreative? selectedRewardedVideoCreative;
    /// <summary>
    /// Id of the creative last started by TryPlay, for either kind; the shown, clicked and hidden
    /// events report it.
    /// </summary>
    private string currentCreativeId = AdInfo.NullText;
    private string currentInterstitialAdUnit = string.Empty;
    private string currentRewardedAdUnit = string.Empty;
    /// <summary>
    /// Held from just before the player starts until the close takes it, so one show runs it once.
    /// </summary>
    private Action? interstitialCallback;
    private Action<bool>? rewardedCallback;
    private bool hasEarnedReward;
    private VideoDownloader? downloader;
    private VideoPlayer? player;

    public override string Name => "quorvex";

    /// <summary>Makes the weighted choice repeatable in tests.</summary>
    public Random Random { get; set; } = SharedRandom.CurrentIncidental;

    public VideoDownloader Downloader => downloader ?? throw new InvalidOperationException("The house-ad provider is not initialised");

    public VideoPlayer Player => player ?? throw new InvalidOperationException("The house-ad provider is not initialised");

    /// <summary>
    /// Read through the manager at each use, so a changed configuration takes effect without a new
    /// Init.
    /// </summary>
    private QuorvexAdsConfig? Configuration => Manager.Config.QuorvexAds;

    public bool IsConfigured => Configuration?.Interstitials?.Creatives is { Count: > 0 };

    /// <summary>
    /// Empty while no creatives are configured. The ad units receive this as a lambda, so the id
    /// can appear or vanish with a later configuration.
    /// </summary>
    public string InterstitialAdUnitId => IsConfigured ? UnitId : string.Empty;

    public string RewardedVideoAdUnitId => IsConfigured ? UnitId : string.Empty;

    public int InterstitialImpressionsThisSession => interstitialImpressionsThisSession;

    /// <summary>
    /// Subscribes to config and session events, builds one unit of each kind behind its slot, and
    /// starts the first downloads once everything is in place. The units exist even when no
    /// creative is configured; their id is then empty.
    /// </summary>
    public override async Task Init(AdManager manager)
    {
        await base.Init(manager);
        Proxy.RemoteConfig.Updated += OnRemoteConfigUpdated;
        Proxy.SessionStarted += OnSessionStart;
        downloader = new VideoDownloader(manager, Proxy);
        player = new VideoPlayer(manager);
        var interstitial = new InterstitialAdUnit(this, manager.AnalyticsHelper, manager.PublisherSignals, manager.Stats, "default", new AdUnitSettings(() => InterstitialAdUnitId));
        interstitial.CpmFloorProvider = new SimpleCpmFloorProvider(() => -1, interstitial);
        Interstitials.Add(interstitial);
        var rewarded = new RewardedVideoAdUnit(this, manager.AnalyticsHelper, manager.PublisherSignals, manager.Stats, "default", new AdUnitSettings(() => RewardedVideoAdUnitId));
        rewarded.CpmFloorProvider = new SimpleCpmFloorProvider(() => -1, rewarded);
        RewardedVideos.Add(rewarded);
        InterstitialAdSlot = new ProxyAdSlotLayout(Interstitials);
        RewardedVideoAdSlot = new ProxyAdSlotLayout(RewardedVideos);
        logger.Info?.Log("[QVXSDK][Ads][Quorvex] Initialized QuorvexAdProvider");
        Initialized = true;
        downloader.StartPreDownloadingVideos();
    }

    private void OnSessionStart()
    {
        interstitialImpressionsThisSession = 0;
        logger.Info?.Log("[QVXSDK][Ads][Quorvex] Reset session impression counter");
    }

    /// <summary>
    /// Selections are checked before the downloader runs, because that run also deletes videos the
    /// configuration no longer lists.
    /// </summary>
    private void OnRemoteConfigUpdated()
    {
        logger.Info?.Log("[QVXSDK][Ads][Quorvex] Remote config updated");
        InvalidateExpiredCreatives();
        downloader?.StartPreDownloadingVideos();
    }

    /// <summary>
    /// Clears a selection whose creative has left the configuration. The show that finds it null
    /// picks another, so an ad already reported as loaded can still play.
    /// </summary>
    private void InvalidateExpiredCreatives()
    {
        var creatives = Configuration?.Interstitials?.Creatives;
        // An empty or missing list leaves nothing to compare with, so both selections go.
        if (creatives is not { Count: > 0 })
        {
            selectedInterstitialCreative = null;
            selectedRewardedVideoCreative = null;
            return;
        }
        // Creatives are matched by Id and not by object, because a new configuration may bring new
        // objects for the same entries.
        if (selectedInterstitialCreative is not null && !creatives.Any(c => c?.Id == selectedInterstitialCreative.Id))
            selectedInterstitialCreative = null;
        if (selectedRewardedVideoCreative is not null && !creatives.Any(c => c?.Id == selectedRewardedVideoCreative.Id))
            selectedRewardedVideoCreative = null;
    }

    /// <summary>
    /// Picks among the creatives whose video is downloaded, by weight or in turn, and returns null
    /// when there is none. Used by both kinds at request time, and again by TryPlay when the
    /// selection is gone.
    /// </summary>
    public QuorvexCreative? SelectCreativeByProbability()
    {
        var config = Configuration?.Interstitials;
        if (config?.Creatives is not { Count: > 0 } creatives)
            return null;
        // Filtering comes first, so weights are shared out among playable creatives alone. With
        // weights 1, 1 and 2 and the last not yet downloaded, the other two have an even chance.
        var candidates = creatives.Where(c => c is not null && !string.IsNullOrEmpty(c.VideoUrl) && Downloader.DownloadedVideos.Contains(c.VideoUrl)).ToList();
        if (candidates.Count == 0)
            return null;
        int index;
        if (config.EnableProbability)
        {
            // The weights need not add up to 1, since the draw is scaled by their sum. Weights 1
            // and 3 give a total of 4; a draw of 2.5 passes the first running sum, 1, and stops at
            // the second, 4, so index 1 is chosen.
            var total = candidates.Sum(c => c.Probability);
            var r = (float)(Random.NextDouble() * total);
            logger.Info?.Log(string.Format(CultureInfo.InvariantCulture, "[QVXSDK][Ads][Quorvex] Selected quorvex ad by probability {0} from (0, {1}) range", r, total));
            // Falls back to the last candidate in case float rounding leaves the running sum just
            // below the draw.
            index = candidates.Count - 1;
            var sum = 0f;
            for (var i = 0; i < candidates.Count; i++)
            {
                sum += candidates[i].Probability;
                // With all weights at 0 both sides are 0, so the first candidate wins.
                if (sum >= r)
                {
                    index = i;
                    break;
                }
            }
        }
        else
        {
            logger.Info?.Log($"[QVXSDK][Ads][Quorvex] Selected quorvex ad by index {selectCreativeCounter}");
            index = selectCreativeCounter++;
        }
        // The remainder turns the growing counter into a place in the list: with three candidates,
        // counters 0, 1, 2, 3 give places 0, 1, 2, 0. The list holds downloaded videos alone, so a
        // finished download can shift the order.
        var chosen = candidates[index % candidates.Count];
        if (logger.Verbose is { } verbose)
        {
            foreach (var c in candidates)
                verbose.Log(string.Format(CultureInfo.InvariantCulture, "[QVXSDK][Ads][Quorvex]  {0} {1} {2} {3}", c == chosen ? ">" : " ", c.Id, c.VideoUrl, c.Probability));
        }
        return chosen;
    }

    private AdInfo Info(string adUnitId, string? creativeId) => new()
    {
        AdUnitId = adUnitId,
        NetworkName = "quorvex",
        CreativeId = creativeId ?? AdInfo.NullText,
        Revenue = 0,
    };

    /// <summary>
    /// Answers before returning, by raising loaded or failed, because the video is already on the
    /// device. The floor is logged and plays no part in the choice.
    /// </summary>
    public override void RequestInterstitial(string adUnitId, float cpmFloor, IAdUnitSettings? settings)
    {
        logger.Info?.Log(string.Format(CultureInfo.InvariantCulture, "[QVXSDK][Ads][Quorvex] Request interstitial \"{0}\" cpm: {1}", adUnitId, cpmFloor));
        var limit = Configuration?.Interstitials?.PerSessionImpressionLimit ?? 0;
        // With a limit of 3, the request after the third impression fails. Impressions are counted
        // at show time, so a request alone uses up nothing.
        if (limit > 0 && interstitialImpressionsThisSession >= limit)
        {
            logger.Info?.Log($"[QVXSDK][Ads][Quorvex] Session impression limit reached: {interstitialImpressionsThisSession} >= {limit}");
            RaiseInterstitialFailedToLoad(new ErrorInfo { AdUnit = adUnitId, Message = "Session impression limit reached" });
            return;
        }
        selectedInterstitialCreative = SelectCreativeByProbability();
        if (selectedInterstitialCreative is not null)
            RaiseInterstitialLoaded(Info(adUnitId, selectedInterstitialCreative.Id));
        else
            RaiseInterstitialFailedToLoad(new ErrorInfo { AdUnit = adUnitId, Message = "No suitable creative available" });
    }

    /// <summary>
    /// Draws on the same creatives as interstitials, but no session limit applies and its shows are
    /// not counted.
    /// </summary>
    public override void RequestRewardedVideo(string adUnitId, float cpmFloor, IAdUnitSettings? settings)
    {
        logger.Info?.Log(string.Format(CultureInfo.InvariantCulture, "[QVXSDK][Ads][Quorvex] Request rewarded video \"{0}\" cpm: {1}", adUnitId, cpmFloor));
        selectedRewardedVideoCreative = SelectCreativeByProbability();
        if (selectedRewardedVideoCreative is not null)
            RaiseRewardedLoaded(Info(adUnitId, currentCreativeId));
        else
            RaiseRewardedFailedToLoad(new ErrorInfo { AdUnit = adUnitId, Message = "No suitable creative available" });
    }

    /// <summary>
    /// Plays the selected creative and raises shown once the player is running. If nothing can play
    /// or an exception escapes, the caller's onClosed runs and a display failure is raised, so the
    /// caller is not left waiting.
    /// </summary>
    public override void ShowInterstitial(string adUnitId, Action? onClosed)
    {
        try
        {
            var started = TryPlay(ref selectedInterstitialCreative, "interstitial", "Using creative", () =>
            {
                // Stored before the player starts, because an immediate error or close already
                // reads these fields.
                currentInterstitialAdUnit = adUnitId;
                interstitialCallback = onClosed;
            }, OnInterstitialClicked, OnInterstitialClosed, OnInterstitialError);
            if (!started)
            {
                FailInterstitial(adUnitId, onClosed, "No valid creative selected");
                return;
            }
            // The error handler has then already reported the failure and run onClosed, so neither
            // the shown event nor the session count may follow.
            if (!StillPlaying)
                return;
            RaiseInterstitialShown(Info(adUnitId, currentCreativeId));
            interstitialImpressionsThisSession++;
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
            // Cleared first, since FailInterstitial runs onClosed itself and a later close from
            // the player must not run it a second time.
            interstitialCallback = null;
            FailInterstitial(adUnitId, onClosed, "Error showing interstitial ad");
        }
    }

    /// <summary>
    /// Follows the same path as ShowInterstitial, with a callback that says whether the reward was
    /// earned; a show that cannot start passes false.
    /// </summary>
    public override void ShowRewardedVideo(string adUnitId, Action<bool>? onClosed)
    {
        try
        {
            var started = TryPlay(ref selectedRewardedVideoCreative, "rewarded", "Using creative for rewarded", () =>
            {
                currentRewardedAdUnit = adUnitId;
                rewardedCallback = onClosed;
                // Reset for each show; the close handler sets the real outcome.
                hasEarnedReward = false;
            }, OnRewardedClicked, OnRewardedClosed, OnRewardedError);
            if (!started)
            {
                FailRewarded(adUnitId, onClosed, "No valid creative selected");
                return;
            }
            if (!StillPlaying)
                return;
            RaiseRewardedShown(Info(adUnitId, currentCreativeId));
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
            rewardedCallback = null;
            FailRewarded(adUnitId, onClosed, "Error showing rewarded ad");
        }
    }

    /// <summary>
    /// Plays a kind's selected creative, choosing another when it was invalidated; false when none can play.
    /// <paramref name="begin"/> runs just before the player starts, which may call back at once.
    /// </summary>
    private bool TryPlay(ref QuorvexCreative? selected, string kind, string usingText, Action begin, Action onClicked, Action<bool> onClosed, Action<string> onError)
    {
        // Null here means a config update cleared the selection or no request filled it. The new
        // pick is written back through the ref, so the kind's own field holds it.
        if (selected is null)
        {
            logger.Info?.Log($"[QVXSDK][Ads][Quorvex] Selected {kind} creative was invalidated, selecting another one");
            selected = SelectCreativeByProbability();
        }
        // Checked before any state changes, so a show that cannot start leaves the current id and
        // callbacks as they were.
        if (!TryGetFile(selected, out var file))
            return false;
        var creative = selected!;
        // Must be set before Play, whose callbacks may run at once and report this id.
        currentCreativeId = creative.Id ?? AdInfo.NullText;
        logger.Info?.Log(string.Format(CultureInfo.InvariantCulture, "[QVXSDK][Ads][Quorvex] {0}: Id={1}, URL={2}, RedirectURL={3}, CloseDelay={4}", usingText, creative.Id, creative.VideoUrl, creative.RedirectUrl, creative.CloseButtonDelayTime));
        begin();
        Player.Play(file, creative.RedirectUrl, creative.CloseButtonDelayTime, onClicked, onClosed, onError);
        return true;
    }

    /// <summary>A video that fails at once has already failed and closed: no impression follows its close.</summary>
    private bool StillPlaying => Player.Current is { IsPlaying: true };

    /// <summary>
    /// Finds the local file of a creative's video. False when the creative or its address is
    /// missing, the download is not recorded, or the file has gone from disk since; the out value
    /// is meaningful only on true.
    /// </summary>
    private bool TryGetFile(QuorvexCreative? creative, out string file)
    {
        file = string.Empty;
        return creative?.VideoUrl is { Length: > 0 } url && Downloader.DownloadedFilePaths.TryGetValue(url, out file!) && File.Exists(file);
    }

    /// <summary>A show that cannot start closes first, then reports the failure.</summary>
    private void FailInterstitial(string adUnitId, Action? onClosed, string message)
    {
        onClosed?.Invoke();
        RaiseInterstitialFailedToDisplay(new ErrorInfo { AdUnit = adUnitId, Message = message });
    }

    private void FailRewarded(string adUnitId, Action<bool>? onClosed, string message)
    {
        onClosed?.Invoke(false);
        RaiseRewardedFailedToDisplay(new ErrorInfo { AdUnit = adUnitId, Message = message });
    }

    /// <summary>
    /// Reports the click and leaves playback running; the redirect address was handed to the player
    /// in TryPlay.
    /// </summary>
    private void OnInterstitialClicked()
    {
        logger.Info?.Log("[QVXSDK][Ads][QuorvexAd] Interstitial clicked, opening URL");
        RaiseInterstitialClicked(Info(currentInterstitialAdUnit, currentCreativeId));
    }

    private void OnRewardedClicked()
    {
        logger.Info?.Log("[QVXSDK][Ads][QuorvexAd] Rewarded clicked, opening URL");
        RaiseRewardedClicked(Info(currentRewardedAdUnit, currentCreativeId));
    }

    /// <summary>The callback is taken and cleared before anything runs, and runs even when a listener throws.</summary>
    private void OnInterstitialClosed(bool userWatchedEntireAd)
    {
        var callback = interstitialCallback;
        interstitialCallback = null;
        try
        {
            RaiseInterstitialHidden(Info(currentInterstitialAdUnit, currentCreativeId));
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
            logger.Error?.Log("[QVXSDK][Ads][Quorvex] Error closing interstitial: " + exception.Message);
        }
        finally
        {
            callback?.Invoke();
        }
    }

    /// <summary>Closing with the close button always pays.</summary>
    private void OnRewardedClosed(bool userWatchedEntireAd)
    {
        var callback = rewardedCallback;
        rewardedCallback = null;
        // Whatever the player passes decides the reward: true pays, and the error path passes
        // false.
        hasEarnedReward = userWatchedEntireAd;
        try
        {
            RaiseRewardedHidden(Info(currentRewardedAdUnit, currentCreativeId));
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
            logger.Error?.Log("[QVXSDK][Ads][Quorvex] Error closing rewarded video: " + exception.Message);
        }
        finally
        {
            callback?.Invoke(hasEarnedReward);
        }
    }

    /// <summary>The close runs even when a listener of the failure throws.</summary>
    private void OnInterstitialError(string message)
    {
        Plugins.Guarded.Run(() => RaiseInterstitialFailedToDisplay(new ErrorInfo { AdUnit = currentInterstitialAdUnit, Message = message }));
        OnInterstitialClosed(false);
    }

    /// <summary>
    /// Raises the display failure, then goes through the normal close, so listeners also get hidden
    /// and the callback receives false.
    /// </summary>
    private void OnRewardedError(string message)
    {
        Plugins.Guarded.Run(() => RaiseRewardedFailedToDisplay(new ErrorInfo { AdUnit = currentRewardedAdUnit, Message = message }));
        OnRewardedClosed(false);
    }
}
