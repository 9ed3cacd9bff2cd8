/*
 * Loads a model in three dependent downloads: the config names the manifest, the manifest names
 * the model. Init starts with the address saved by the last successful load, then follows the
 * remote configuration, and both go through DownloadConfig. One download counts as current at a
 * time; a request for another address cancels it. The public bundle properties change only after
 * every step succeeded, so a failed load leaves the previous model in use. Outcomes are reported
 * as analytics events.
 */
using Engine.Loop;
using Engine.Settings;
using Engine.Tasks;
using Quorvex.Ads.Analytics;
using Quorvex.Ads.Config;
using Quorvex.Ads.Core;
using Quorvex.Ads.QuorvexAds;
using Quorvex.Platform.Json;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.ML;

/// <summary>
/// Supplies the learned decision: the decision config at the configured address, its manifest and its model, all
/// through the platform downloader; remembers the last bundle so the next start loads it from the cache at once.
/// </summary>
public sealed class MLAdCheckConfigLoader(AdManager adManager)
{
    public const string ConfigUrlPrefsKey = "QVX_AdManager_ML_AdCheck_Config_Url";
    /// <summary>
    /// Saved with the address, so that a bundle loaded from the saved address at the next start
    /// keeps the same BundleId.
    /// </summary>
    public const string ConfigGuidPrefsKey = "QVX_AdManager_ML_AdCheck_Config_Url_Guid";
    private const string Tag = "[QVXSDK][Ads][ML] ";
    private const int ModelAttempts = 10;
    private const double RetryWaitSeconds = 10;

    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    private readonly string modelType = "ad_timing";
    /// <summary>
    /// Address of the current download, or null when none runs. It is cleared on success and on
    /// failure so that the address may be requested again.
    /// </summary>
    private string? downloadingUrl;
    /// <summary>
    /// Kept after a download finishes and replaced by the next one; cancelling it then has no
    /// effect on the finished flow.
    /// </summary>
    private CancellationTokenSource? downloadingCts;
    private MLAdCheckRemoteConfig? remoteConfig;

    public string? Url { get; private set; }

    public MLAdCheckConfig? Config { get; private set; }

    public ModelInference? ModelInference { get; private set; }

    public string? BundleId { get; private set; }

    /// <summary>
    /// Tells only that the configuration has a section for this feature. ModelInference can still
    /// be null until a load has succeeded.
    /// </summary>
    public bool Enabled => adManager.Config.MLAdCheckRemoteConfig is not null;

    /// <summary>The download in progress ended (for tests and tools that wait for a load).</summary>
    public Task? Running { get; private set; }

    public void Init()
    {
        var url = StoredSettings.GetString(ConfigUrlPrefsKey);
        var guid = StoredSettings.GetString(ConfigGuidPrefsKey);
        if (!string.IsNullOrEmpty(url))
        {
            logger.Info?.Log(Tag + "Saved ml config url is \"" + url + "\"");
            // The saved bundle is started before the remote address is looked at. If both
            // addresses are equal, the second request finds it downloading or loaded and returns;
            // if they differ, a saved download still in progress is cancelled.
            Start(url, guid, cached: true);
        }
        adManager.Proxy.RemoteConfig.Updated += RemoteConfigUpdated;
        RemoteConfigUpdated();
    }

    public void RemoteConfigUpdated()
    {
        remoteConfig = adManager.Config.MLAdCheckRemoteConfig;
        // A missing section changes nothing else: a loaded model stays and a running download goes
        // on.
        if (remoteConfig is null)
            return;
        if (string.IsNullOrEmpty(remoteConfig.Url))
        {
            logger.Warning?.Log(Tag + "ML CONFIG ENDPOINT URL IS EMPTY");
            return;
        }
        Start(remoteConfig.Url, Guid.NewGuid().ToString(), cached: false);
    }

    private void Start(string url, string guid, bool cached)
    {
        var task = DownloadConfig(url, guid, cached);
        // A call that returns at once, for instance because the address is already downloading,
        // yields a completed task. It must not replace the task of the download that is really
        // running.
        if (!task.IsCompleted)
            Running = task;
        task.Forget();
    }

    public async Task DownloadConfig(string url, string guid, bool cached)
    {
        if (string.IsNullOrEmpty(url))
            return;
        logger.Info?.Log(Tag + "Downloading ml config from \"" + url + "\"");
        // The order of the three checks matters. With A loaded and B downloading, a request for A
        // first cancels B and then stops at the test against Url, so A stays in use.
        if (url == downloadingUrl)
        {
            logger.Info?.Log(Tag + "Already downloading ml config from \"" + url + "\"");
            return;
        }
        if (downloadingCts is not null)
        {
            // The cancelled flow leaves the downloading fields alone, so they are let go here: otherwise its address
            // would read as "already downloading" for good when no new download follows.
            downloadingCts.Cancel();
            downloadingCts.Dispose();
            downloadingCts = null;
            downloadingUrl = null;
        }
        if (url == Url)
        {
            logger.Info?.Log(Tag + "Ml config is already downloaded \"" + url + "\"");
            return;
        }
        downloadingUrl = url;
        var cts = new CancellationTokenSource();
        downloadingCts = cts;
        // Taken once while the source is alive. A later call may dispose the source during an
        // await; reading its Token property would then throw, but this copy can still be asked
        // whether it was cancelled.
        var token = cts.Token;
        var start = Time.UtcNow;
        string? manifestUrl = null;
        string? modelUrl = null;
        // Reports the addresses known so far, because it reads the two locals when it is called,
        // and frees the address for another try.
        void Fail(string error)
        {
            LogFailure(start, manifestUrl, modelUrl, error);
            downloadingUrl = null;
        }
        try
        {
            var configFile = await Download(url);
            // Cancellation is checked after each download. These exits call LogFailure directly
            // and not Fail, since downloadingUrl may by now belong to the download that replaced
            // this one.
            if (token.IsCancellationRequested)
            {
                LogFailure(start, null, null, "Download cancelled");
                return;
            }
            if (string.IsNullOrEmpty(configFile))
            {
                logger.Info?.Log(Tag + "Failed to download ml config \"" + url + "\"");
                Fail("Failed to download config");
                return;
            }
            var config = JSON.DeserializeFromFile<MLAdCheckConfig>(configFile);
            if (config is null)
            {
                logger.Error?.Log(Tag + "Failed to parse ml config");
                Fail("Incorrect config");
                return;
            }
            manifestUrl = config.ManifestUrl;
            var manifestFile = await Download(manifestUrl);
            if (token.IsCancellationRequested)
            {
                LogFailure(start, manifestUrl, null, "Download cancelled");
                return;
            }
            if (string.IsNullOrEmpty(manifestFile))
            {
                logger.Info?.Log(Tag + "Failed to download manifest \"" + manifestUrl + "\"");
                Fail("Failed to download manifest");
                return;
            }
            var manifest = JSON.DeserializeFromFile<ModelManifest>(manifestFile);
            if (manifest is null)
            {
                logger.Error?.Log(Tag + "Failed to parse manifest");
                Fail("Incorrect manifest");
                return;
            }
            modelUrl = manifest.ModelUrl;
            if (token.IsCancellationRequested)
            {
                LogFailure(start, manifestUrl, modelUrl, "Download cancelled");
                return;
            }
            // Only the model is retried; the config and the manifest get one attempt each.
            var modelFile = await DownloadWithRetries(modelUrl, ModelAttempts, token);
            if (token.IsCancellationRequested)
            {
                LogFailure(start, manifestUrl, modelUrl, "Download cancelled");
                return;
            }
            if (string.IsNullOrEmpty(modelFile))
            {
                logger.Warning?.Log(Tag + "Failed to download model from \"" + modelUrl + "\"");
                Fail("Failed to download model file");
                return;
            }
            // The current model is untouched up to here, so a file that cannot be loaded costs
            // nothing but the update.
            var model = ModelInference.Load(modelFile, manifestFile);
            if (model is null)
            {
                logger.Warning?.Log(Tag + "Failed to load model from \"" + modelUrl + "\"");
                Fail("Failed to load model");
                return;
            }
            logger.Info?.Log(Tag + "Downloaded ml config from \"" + url + "\"");
            downloadingUrl = null;
            // No await lies between the last cancellation check and the save, so on a single
            // thread no other DownloadConfig call can run between these assignments. Keep it so,
            // or the address, model and id could come from different bundles.
            Url = url;
            Config = config;
            // The old model is released before the new one takes its place, so code should read
            // the property at each use and not hold on to an instance.
            ModelInference?.Dispose();
            ModelInference = model;
            BundleId = guid;
            StoredSettings.SetString(ConfigUrlPrefsKey, url);
            StoredSettings.SetString(ConfigGuidPrefsKey, guid);
            StoredSettings.Save();
            // A successful load from the saved address sends no event; failures are reported in
            // both cases.
            if (!cached)
            {
                adManager.Proxy.Analytics.SendAdEvent(AnalyticEvents.MLBundleProcessed, new Dictionary<string, object?>
                {
                    ["outcome"] = true,
                    ["model_type"] = modelType,
                    ["ml_bundle_id"] = BundleId,
                    ["model_url"] = modelUrl,
                    ["manifest_url"] = manifestUrl,
                    ["historical_features"] = config.UserData,
                    ["total_load_time"] = (Time.UtcNow - start).TotalSeconds,
                });
            }
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            logger.Info?.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, Tag + "Exception {0} during ml config downloading", exception));
            Platform.Logging.Logger.LogException(exception);
            // Lets the same address be requested again after an unexpected exception.
            downloadingUrl = null;
        }
    }

    /// <summary>Only server addresses are fetched: a local path in a configuration must not open device files.</summary>
    private async Task<string?> Download(string? url)
    {
        // A refused address gives null, which the callers treat like a failed download.
        if (string.IsNullOrEmpty(url) || !VideoDownloader.IsRemote(url))
            return null;
        return await adManager.Proxy.DownloadFile(url);
    }

    private async Task<string?> DownloadWithRetries(string? url, int retryCount, CancellationToken token)
    {
        // Counts from 0, so the first attempt is logged as retry 0. With ten attempts and ten
        // seconds after each failure, a model that never arrives takes at least 100 seconds to be
        // given up.
        for (var i = 0; i < retryCount; i++)
        {
            logger.Info?.Log($"[QVXSDK][FD] Retry {i}/{retryCount} for \"{url}\"");
            if (token.IsCancellationRequested)
                return null;
            var path = await Download(url);
            if (!string.IsNullOrEmpty(path))
                return path;
            // The wait ignores cancellation, which is noticed at the top of the next round, up to
            // ten seconds later. The method then returns null without throwing, so the caller gets
            // to report the cancelled download.
            await Wait.RealSeconds(RetryWaitSeconds, CancellationToken.None);
        }
        return null;
    }

    private void LogFailure(DateTime start, string? manifestUrl, string? modelUrl, string error)
    {
        // The bundle id in a failure event is a fresh one and does not match the id passed to
        // DownloadConfig.
        var payload = new Dictionary<string, object?>
        {
            ["outcome"] = false,
            ["model_type"] = modelType,
            ["ml_bundle_id"] = Guid.NewGuid().ToString(),
            ["total_load_time"] = (Time.UtcNow - start).TotalSeconds,
            ["validation_errors"] = new List<string> { error },
        };
        // An address is added only when the flow got far enough to know it, so its absence shows
        // at which stage the load stopped.
        if (!string.IsNullOrEmpty(manifestUrl))
            payload["manifest_url"] = manifestUrl;
        if (!string.IsNullOrEmpty(modelUrl))
            payload["model_url"] = modelUrl;
        adManager.Proxy.Analytics.SendAdEvent(AnalyticEvents.MLBundleProcessed, payload);
    }
}
