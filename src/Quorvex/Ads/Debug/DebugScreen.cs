/*
 * Lets a tester look into a running AdManager and drive it by hand. Show is the way in: it checks
 * for debug mode, registers the template if needed, instantiates the screen and hands it the
 * manager, which Start depends on. StartAsync then fills the one-off labels, sets the controls
 * from the current state and starts three repeating jobs that refresh the candidate buttons, the
 * fake-ad buttons and the clock until the screen is destroyed. Button and toggle handlers act on
 * the manager, its providers or the stored settings.
 */
using System.Globalization;
using Engine.Loop;
using Engine.Scenes;
using Engine.Settings;
using Engine.Tasks;
using Engine.Templates;
using Engine.UI.Graphics;
using Quorvex.Ads.Core;
using Quorvex.Ads.Delivery;
using Quorvex.Ads.Native;
using Quorvex.Ads.Plugins;
using Quorvex.Ads.Rules;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Plugins;

namespace Quorvex.Ads.Debug;

/// <summary>Testers' view of the ads library: versions, ids, ready units and timers; shows any ready unit and flips the switches.</summary>
public sealed partial class DebugScreen : Behaviour
{
    public const string TemplateName = "QuorvexAdsDebugScreen";
    public const string ShowBannerAdButtonText = "Show Banner";
    public const string HideBannerAdButtonText = "Hide Banner";
    /// <summary>
    /// Compared with the id from IDFA.Get: a match makes the id button ask for authorization
    /// instead of copying.
    /// </summary>
    private const string ZeroIdfa = "00000000-0000-0000-0000-000000000000";

    private AdManager? adManager;
    private MetaAdProvider? metaAdProvider;
    /// <summary>
    /// Seconds counted in unscaled time since the first Update, so a slowed or paused game does not
    /// hold it back; ShowCandidate samples it around an ad.
    /// </summary>
    private float timeCounter;

    public Label? Idfa { get; set; }
    public Label? IdfaStatus { get; set; }
    public Label? InfoText { get; set; }
    public Label? ToggleBannerAdsText { get; set; }
    public Label? PackageVersionText { get; set; }
    public Label? CurrentBuildText { get; set; }
    public Label? PrimaryMediationText { get; set; }
    public Label? TimeCounterText { get; set; }
    public Label? TimeCounterBeforeShowText { get; set; }
    public Label? TimeCounterAfterShowText { get; set; }
    public Label? TimeNowText { get; set; }
    public DebugToggle? MediationLogsToggle { get; set; }
    public DebugToggle? FakeAdsEnabledToggle { get; set; }
    public DebugToggle? FakeAdsAutoLoadToggle { get; set; }
    public DebugToggle? FreqRulesToggle { get; set; }
    public DebugToggle? MetaTestModeToggle { get; set; }
    public DebugScreenAdPlacementsDropdown? InterstitialAdPlacements { get; set; }
    public DebugScreenAdPlacementsDropdown? RewardedVideoAdPlacements { get; set; }
    public List<DebugScreenAdUnitButton> InterstitialAdButtons { get; } = [];
    public List<DebugScreenAdUnitButton> RewardedAdUnitButtons { get; } = [];
    public DebugScreenLoadAdButton? LoadFakeAdInterstitialButton { get; set; }
    public DebugScreenLoadAdButton? LoadFakeAdRewardedVideoButton { get; set; }

    /// <summary>
    /// Returns null, with an error logged, outside debug mode or when instantiating throws one of
    /// the two caught exception types; other exceptions reach the caller.
    /// </summary>
    public static DebugScreen? Show(AdManager adManager)
    {
        var logger = LoggerFactory.Default.GetLogger();
        if (!adManager.Proxy.AppInfo.DebugMode)
        {
            logger.Error?.Log("[QVXSDK][Ads] Failed to show debug screen. Not an internal test user.");
            return null;
        }
        if (!Template.Registry.Contains(TemplateName))
            Template.Register(TemplateName, DebugScreenTemplate.Build);
        try
        {
            var screen = Template.Instantiate<DebugScreen>(TemplateName);
            // Has to be set before Start runs, because StartAsync reads Manager, which throws
            // while this field is null.
            screen.adManager = adManager;
            return screen;
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidOperationException)
        {
            logger.Error?.Log("[QVXSDK][Ads] Failed to load the debug screen's template \"" + TemplateName + "\": " + exception.Message);
            return null;
        }
    }

    /// <summary>
    /// The component sits on the template's root, so this takes the canvas down too, and the Repeat
    /// loops stop once they see IsDestroyed.
    /// </summary>
    public void Close() => Destroy(GameObject);

    protected override void Start() => StartAsync().Forget();

    private AdManager Manager => adManager ?? throw new InvalidOperationException("The debug screen was opened without its ad manager");

    private async Task StartAsync()
    {
        // Done before RestoreControls, which reads the provider's test mode. If several Meta
        // providers are listed, the last one wins; with none the field stays null and the toggle
        // starts as off.
        foreach (var provider in Manager.Providers)
        {
            if (provider is MetaAdProvider meta)
                metaAdProvider = meta;
        }
        // Awaited first, so the remaining labels, the controls and the loops start only once the
        // id has arrived.
        await UpdateIdfaTexts();
        Set(PackageVersionText, "Version: " + PackageVersion.Version + " AdStack 20.0.0");
        Set(CurrentBuildText, "Build: Android (" + PlatformPlugins.Current.Device.AppVersion + ")");
        Set(PrimaryMediationText, "Primary mediation: " + Manager.PrimaryProvider?.Name);
        Set(ToggleBannerAdsText, Manager.BannerWanted ? HideBannerAdButtonText : ShowBannerAdButtonText);
        RestoreControls();
        Repeat(0.8, UpdateAdUnits).Forget();
        Repeat(0.8, UpdateFakeButtons).Forget();
        Repeat(1, () => Set(TimeNowText, Time.LocalNow.ToString("HH:mm:ss", CultureInfo.InvariantCulture))).Forget();
    }

    /// <summary>
    /// Runs the job at once, then again after each pause. Nothing is caught here, so an exception
    /// from the job ends its loop and that part of the screen stops refreshing.
    /// </summary>
    private async Task Repeat(double seconds, Action job)
    {
        while (!IsDestroyed)
        {
            job();
            await Wait.UnscaledSeconds(seconds, Lifetime);
        }
    }

    protected override void Update()
    {
        timeCounter += Time.UnscaledDeltaTime;
        Set(TimeCounterText, timeCounter.ToString("0.0", CultureInfo.InvariantCulture));
    }

    private static void Set(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }

    private async Task UpdateIdfaTexts()
    {
        Set(Idfa, "IDFA: " + await Manager.Proxy.IDFA.Get());
        Set(IdfaStatus, "IDFA Status: " + Manager.Proxy.IDFA.Status());
    }

    /// <summary>
    /// SetWithoutNotify keeps the toggles' handlers from firing, so displaying the current state
    /// does not write it back.
    /// </summary>
    private void RestoreControls()
    {
        // On means the rules are bypassed, not that they are active; a missing key or a value
        // other than 1 shows as off.
        FreqRulesToggle?.SetWithoutNotify(StoredSettings.GetInt(AdsConfigManager.RulesBypassEnabledPrefsKey) == 1);
        FakeAdsEnabledToggle?.SetWithoutNotify(Manager.FakeProvider?.IsEnabled ?? false);
        FakeAdsAutoLoadToggle?.SetWithoutNotify(Manager.FakeProvider?.AutoLoad ?? false);
        MediationLogsToggle?.SetWithoutNotify(Manager.DebugLogsEnabled);
        MetaTestModeToggle?.SetWithoutNotify(metaAdProvider?.TestMode ?? false);
        InterstitialAdPlacements?.Init(Placements.AllInterstitialPlacements.Select(p => p.Id), DebugScreenAdPlacementsDropdown.InterstitialPrefsKey);
        RewardedVideoAdPlacements?.Init(Placements.AllRewardedVideoPlacements.Select(p => p.Id), DebugScreenAdPlacementsDropdown.RewardedVideoPrefsKey);
    }

    /// <summary>
    /// A null selection becomes an empty list, which leaves the first button reading "No ad cached"
    /// and hides the rest.
    /// </summary>
    private void UpdateAdUnits()
    {
        Fill(InterstitialAdButtons, Manager.SelectInterstitialAdUnit(null, false) ?? [], ShowInterstitialCandidate);
        Fill(RewardedAdUnitButtons, Manager.SelectRewardedVideoAdUnit(null, false) ?? [], ShowRewardedCandidate);
    }

    /// <summary>
    /// Pairs buttons with candidates by position. The first button stays visible whatever its unit
    /// is, even null, while later ones need a loaded unit. With three buttons and the candidates
    /// loading, loaded, the first reads "Ad is loading..", the second offers its unit and the third
    /// is hidden.
    /// </summary>
    private static void Fill(List<DebugScreenAdUnitButton> buttons, List<IAdUnit> candidates, Action<IAdUnit?> show)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            // Declared inside the loop so that each click handler captures its own unit.
            var unit = i < candidates.Count ? candidates[i] : null;
            if (i == 0)
                buttons[i].InitAsEnabled(Status(unit), () => show(unit));
            else if (unit is { IsLoaded: true })
                buttons[i].InitAsEnabled(Status(unit), () => show(unit));
            else
                buttons[i].InitAsDisabled();
        }
    }

    /// <summary>
    /// "No ad cached" means there is no unit at all, "No cached ad" a unit that is neither loaded
    /// nor loading. AdInfo is read only once the unit is loaded.
    /// </summary>
    public static string Status(IAdUnit? unit)
    {
        if (unit is null)
            return "No ad cached";
        if (!unit.IsLoaded)
            return unit.IsLoading ? "Ad is loading.." : "No cached ad";
        return "Mediation: " + unit.Mediation + "\nAdUnit: " + ShortId(unit.AdUnitId) + "\nNetwork: " + unit.AdInfo.NetworkName;
    }

    /// <summary>
    /// Keeps the four characters after the 11-character prefix and the last five:
    /// "ca-app-pub-1234567890123456/9876543210" becomes "ca-..1234..43210". The minimum of 20 is 11
    /// + 4 + 5, so the two pieces cannot overlap; other ids come back unchanged.
    /// </summary>
    public static string ShortId(string id) =>
        id.StartsWith("ca-app-pub-", StringComparison.Ordinal) && id.Length >= 20 ? "ca-.." + id.Substring(11, 4) + ".." + id[^5..] : id;

    private void ShowInterstitialCandidate(IAdUnit? unit) => ShowCandidate(() =>
    {
        // Read at click time, so the latest choice counts. A null or unknown id falls back to the
        // always-show placement.
        var id = InterstitialAdPlacements?.SelectedPlacement;
        var placement = Placements.AllInterstitialPlacements.FirstOrDefault(p => p.Id == id) ?? Placements.InterstitialAlwaysShow;
        return Manager.ShowInterstitial(placement, unit).Task;
    }).Forget();

    private void ShowRewardedCandidate(IAdUnit? unit) => ShowCandidate(() =>
    {
        var id = RewardedVideoAdPlacements?.SelectedPlacement;
        var placement = Placements.AllRewardedVideoPlacements.FirstOrDefault(p => p.Id == id) ?? Placements.RewardedVideoAlwaysShow;
        return Manager.ShowRewardedVideo(placement, unit).Task;
    }).Forget();

    /// <summary>
    /// Samples the counter before the call and again when its task completes, so labels of 12.3 and
    /// 42.8 mean the show took 30.5 seconds. The bool result is dropped, and an exception leaves
    /// the second label as it was.
    /// </summary>
    private async Task ShowCandidate(Func<Task<bool>> show)
    {
        Set(TimeCounterBeforeShowText, timeCounter.ToString("0.0", CultureInfo.InvariantCulture));
        await show();
        Set(TimeCounterAfterShowText, timeCounter.ToString("0.0", CultureInfo.InvariantCulture));
    }

    private void UpdateFakeButtons()
    {
        // Without a fake provider or fake interstitials, both buttons keep their last look.
        if (Manager.FakeProvider is not { } fake || fake.Interstitials.Count == 0)
            return;
        // The toggle decides when the screen has one; otherwise the provider's own flag does.
        var on = FakeAdsEnabledToggle?.IsOn ?? fake.IsEnabled;
        LoadFakeAdInterstitialButton?.SetInteractable(on && !fake.IsInterstitialExpired);
        LoadFakeAdInterstitialButton?.SetText(fake.InterstitialUnit.IsLoaded ? "Expire Fake Ad Interstitial" : "Load Fake Ad Interstitial");
        LoadFakeAdRewardedVideoButton?.SetInteractable(on && !fake.IsRewardedVideoExpired);
        LoadFakeAdRewardedVideoButton?.SetText(fake.RewardedUnit.IsLoaded ? "Expire Fake Ad Rewarded Video" : "Load Fake Ad Rewarded Video");
    }

    public void ShowMediationDebugger() => Manager.ShowMediationDebugger();

    /// <summary>
    /// The caption names what the next press will do, so it is set to the opposite of the action
    /// just taken.
    /// </summary>
    public void ToggleBannerAd()
    {
        if (Manager.BannerWanted)
        {
            Manager.HideBanner();
            Set(ToggleBannerAdsText, ShowBannerAdButtonText);
        }
        else
        {
            Manager.ShowBanner();
            Set(ToggleBannerAdsText, HideBannerAdButtonText);
        }
    }

    /// <summary>
    /// Branches on the same IsLoaded that picks the caption in UpdateFakeButtons, so change both
    /// together. The caption catches up at that job's next run, up to about 0.8 seconds later.
    /// </summary>
    public void LoadOrExpireFakeAdInterstitial()
    {
        if (Manager.FakeProvider is not { } fake)
            return;
        if (fake.InterstitialUnit.IsLoaded)
            fake.IsInterstitialExpired = true;
        else
            fake.LoadInterstitial();
    }

    public void LoadOrExpireFakeAdRewardedVideo()
    {
        if (Manager.FakeProvider is not { } fake)
            return;
        if (fake.RewardedUnit.IsLoaded)
            fake.IsRewardedVideoExpired = true;
        else
            fake.LoadRewardedVideo();
    }

    public void MediationLogs(bool value) => Manager.DebugLogsEnabled = value;

    public void EnableFakeAds(bool value)
    {
        if (Manager.FakeProvider is { } fake)
            fake.IsEnabled = value;
    }

    public void EnableFakeAdsAutoLoad(bool value)
    {
        if (Manager.FakeProvider is { } fake)
            fake.AutoLoad = value;
    }

    public void SetRules(bool value) => StoredSettings.SetInt(AdsConfigManager.RulesBypassEnabledPrefsKey, value ? 1 : 0);

    public void SetMetaTestMode(bool value)
    {
        if (metaAdProvider is not null)
            metaAdProvider.TestMode = value;
    }

    public void IdfaButtonPressed() => IdfaButtonPressedAsync().Forget();

    /// <summary>
    /// The zero id leads to an authorization request and a refresh of both id labels; any other id
    /// is copied if the platform offers a clipboard.
    /// </summary>
    private async Task IdfaButtonPressedAsync()
    {
        var idfa = await Manager.Proxy.IDFA.Get();
        if (idfa == ZeroIdfa)
        {
            await Manager.Proxy.IDFA.RequestAuthorization();
            await UpdateIdfaTexts();
            await ShowMessage("IDFA status updated");
            return;
        }
        if (AdPlugins.Current.Clipboard is { } clipboard)
        {
            clipboard(idfa);
            await ShowMessage("Copied to clipboard");
        }
        else
        {
            await ShowMessage("No clipboard here");
        }
    }

    private async Task ShowMessage(string text)
    {
        if (InfoText is null)
            return;
        InfoText.Text = text;
        InfoText.GameObject.SetActive(true);
        await Wait.UnscaledSeconds(1, Lifetime);
        // The screen may have been closed during the wait, so the label is checked before it is
        // touched again.
        if (EngineObject.IsAlive(InfoText))
            InfoText.GameObject.SetActive(false);
    }
}
