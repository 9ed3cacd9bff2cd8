/*
 * Plays the mediation SDK's part for interstitial, rewarded and banner ads, raising the SDK's
 * events without any real network. A load waits Fill.LoadFrames, compares the unit's floor with
 * Fill, then marks the unit ready or reports no fill; a show uses up that readiness and opens a
 * sample view whose callbacks become the click, reward and hidden events. Full-screen ads need a
 * filled load before each show, whereas a banner is created hidden and raises its load result once
 * shown. Tests steer the outcome through Fill and read back the settings and the view on screen.
 */
using System.Globalization;
using Engine.Loop;
using Engine.Tasks;
using Quorvex.Ads.Plugins;

namespace StandIns.Ads;

/// <summary>
/// The mediation SDK: initialises a frame after it is asked, loads by the floor in its extra parameter, shows the
/// sample ad and draws the sample banner. It keeps what it was told, so a test can read it.
/// </summary>
public sealed class StandInMaxSdk(Runtime run) : IMaxSdk
{
    /// <summary>
    /// Holds a unit from a filled load until it is shown or expired, so one load allows one show;
    /// loading twice before showing still allows just one.
    /// </summary>
    private readonly HashSet<string> readyInterstitials = [];
    private readonly HashSet<string> readyRewarded = [];
    /// <summary>
    /// The creative of each unit's latest filled load, written by interstitial and rewarded loads
    /// alike. Banner loads write nothing here, so Info falls back to "max_creative" for a unit with
    /// no entry.
    /// </summary>
    private readonly Dictionary<string, string> creatives = [];
    private SampleBanner? banner;

    public event Action? SdkInitialized;
    public event Action<string, MaxAdInfo?>? InterstitialLoaded;
    public event Action<string, int>? InterstitialLoadFailed;
    public event Action<string, int, MaxAdInfo?>? InterstitialDisplayFailed;
    public event Action<string, MaxAdInfo?>? InterstitialRevenuePaid;
    public event Action<string, MaxAdInfo?>? InterstitialClicked;
    public event Action<string, MaxAdInfo?>? InterstitialHidden;
    public event Action<string, MaxAdInfo?>? RewardedLoaded;
    public event Action<string, int>? RewardedLoadFailed;
    public event Action<string, int, MaxAdInfo?>? RewardedDisplayFailed;
    public event Action<string, MaxAdInfo?>? RewardedRevenuePaid;
    public event Action<string, MaxAdInfo?>? RewardedClicked;
    public event Action<string, string, int, MaxAdInfo?>? RewardedReceivedReward;
    public event Action<string, MaxAdInfo?>? RewardedHidden;
    public event Action<string, MaxAdInfo?>? BannerLoaded;
    public event Action<string, int>? BannerLoadFailed;
    public event Action<string, MaxAdInfo?>? BannerClicked;

    public const int NoFillCode = 204;
    public const int DisplayFailedCode = -23;

    public AdFill Fill { get; } = new();

    /// <summary>Initialisation never answers (a test of a hung SDK).</summary>
    public bool NeverInitialize { get; set; }

    public bool Tablet { get; set; }

    public IReadOnlyList<string>? InitializedWith { get; private set; }

    public string? UserId { get; private set; }

    public bool Muted { get; private set; }

    public bool Verbose { get; private set; }

    public Dictionary<string, string> GlobalParameters { get; } = [];

    /// <summary>Extra and local extra parameters by ad unit.</summary>
    public Dictionary<string, Dictionary<string, object?>> UnitParameters { get; } = [];

    public SampleAdView? Showing { get; private set; }

    public SampleBanner? Banner => banner;

    public int BannerCreations { get; private set; }

    public void Initialize(IReadOnlyList<string>? adUnitIds)
    {
        InitializedWith = adUnitIds;
        // The flag is read at the call, so it must be set before the game initialises; the ids are
        // recorded either way.
        if (!NeverInitialize)
            Later(1, () => SdkInitialized?.Invoke());
    }

    private static void Later(int frames, Action action) => Run(frames, action).Forget();

    private static async Task Run(int frames, Action action)
    {
        await Wait.Frames(frames);
        action();
    }

    public void SetUserId(string userId) => UserId = userId;

    public void SetVerboseLogging(bool enabled) => Verbose = enabled;

    public void SetMuted(bool muted) => Muted = muted;

    public void SetExtraParameter(string name, string value) => GlobalParameters[name] = value;

    /// <summary>
    /// Extra and local extra parameters share one map per unit, so setting the same name again
    /// replaces the earlier value, whichever setter was used.
    /// </summary>
    private void SetUnit(string adUnitId, string name, object? value)
    {
        if (!UnitParameters.TryGetValue(adUnitId, out var map))
            UnitParameters[adUnitId] = map = [];
        map[name] = value;
    }

    public void SetInterstitialExtraParameter(string adUnitId, string name, string value) => SetUnit(adUnitId, name, value);

    public void SetInterstitialLocalExtraParameter(string adUnitId, string name, object? value) => SetUnit(adUnitId, name, value);

    public void SetRewardedExtraParameter(string adUnitId, string name, string value) => SetUnit(adUnitId, name, value);

    public void SetBannerExtraParameter(string adUnitId, string name, string value) => SetUnit(adUnitId, name, value);

    public void SetBannerLocalExtraParameter(string adUnitId, string name, object? value) => SetUnit(adUnitId, name, value);

    /// <summary>
    /// Gives -1 when the unit has no floor or the stored value is not a string, as a local
    /// parameter may be. The invariant culture makes "12.5" read as 12.5 on a machine that writes
    /// decimals with a comma.
    /// </summary>
    private float FloorOf(string adUnitId) =>
        UnitParameters.TryGetValue(adUnitId, out var map) && map.TryGetValue("jC7Fp", out var text) && text is string s
            ? float.Parse(s, CultureInfo.InvariantCulture)
            : -1;

    /// <summary>
    /// Dividing by 1000.0 turns the price into the revenue of one ad: a Fill.Price of 5 gives
    /// 0.005.
    /// </summary>
    private MaxAdInfo Info(string adUnitId) => new(creatives.GetValueOrDefault(adUnitId, "max_creative"), "StandInNetwork", Fill.Price / 1000.0);

    /// <summary>
    /// The wait's length is read at the call, but the floor and the fill are read when it ends, so
    /// a test can still change the outcome while the load is pending.
    /// </summary>
    public void LoadInterstitial(string adUnitId) => Later(Fill.LoadFrames, () =>
    {
        if (!Fill.Fills(FloorOf(adUnitId)))
        {
            InterstitialLoadFailed?.Invoke(adUnitId, NoFillCode);
            return;
        }
        // The frame number tells loads of different frames apart: one that ends in frame 120 gives
        // "max_creative_120". It is stored before the event because Info reads it.
        creatives[adUnitId] = "max_creative_" + run.Time.Frame;
        // Marked ready before the event, so a handler may show the ad straight away.
        readyInterstitials.Add(adUnitId);
        InterstitialLoaded?.Invoke(adUnitId, Info(adUnitId));
    });

    public bool IsInterstitialReady(string adUnitId) => readyInterstitials.Contains(adUnitId);

    /// <summary>Drops a ready ad, as the SDK does when one expires.</summary>
    public void Expire(string adUnitId)
    {
        readyInterstitials.Remove(adUnitId);
        readyRewarded.Remove(adUnitId);
    }

    public void ShowInterstitial(string adUnitId)
    {
        // FailShows is tested first, so a forced failure leaves the ad ready and a later show can
        // still succeed. Otherwise Remove both checks readiness and uses it up.
        if (Fill.FailShows || !readyInterstitials.Remove(adUnitId))
        {
            InterstitialDisplayFailed?.Invoke(adUnitId, DisplayFailedCode, null);
            return;
        }
        // Taken once, so the revenue, click and hidden events of this show agree even if the unit
        // loads again or the price changes meanwhile.
        var info = Info(adUnitId);
        Showing = SampleAdView.Open("mediation", false, Fill);
        InterstitialRevenuePaid?.Invoke(adUnitId, info);
        Showing.Clicked = () => InterstitialClicked?.Invoke(adUnitId, info);
        Showing.Closed = _ =>
        {
            // Cleared before the event, so a handler that opens the next ad does not have its new
            // view wiped from Showing.
            Showing = null;
            InterstitialHidden?.Invoke(adUnitId, info);
        };
    }

    public void LoadRewarded(string adUnitId) => Later(Fill.LoadFrames, () =>
    {
        if (!Fill.Fills(FloorOf(adUnitId)))
        {
            RewardedLoadFailed?.Invoke(adUnitId, NoFillCode);
            return;
        }
        creatives[adUnitId] = "max_creative_" + run.Time.Frame;
        readyRewarded.Add(adUnitId);
        RewardedLoaded?.Invoke(adUnitId, Info(adUnitId));
    });

    public bool IsRewardedReady(string adUnitId) => readyRewarded.Contains(adUnitId);

    public void ShowRewarded(string adUnitId)
    {
        if (Fill.FailShows || !readyRewarded.Remove(adUnitId))
        {
            RewardedDisplayFailed?.Invoke(adUnitId, DisplayFailedCode, null);
            return;
        }
        var info = Info(adUnitId);
        Showing = SampleAdView.Open("mediation", true, Fill);
        RewardedRevenuePaid?.Invoke(adUnitId, info);
        Showing.Clicked = () => RewardedClicked?.Invoke(adUnitId, info);
        // The reward is its own event, raised when the view reports it and not on closing, so an
        // ad can be hidden without one.
        Showing.Rewarded = () => RewardedReceivedReward?.Invoke(adUnitId, "coins", 1, info);
        Showing.Closed = _ =>
        {
            Showing = null;
            RewardedHidden?.Invoke(adUnitId, info);
        };
    }

    public void CreateBanner(string adUnitId, bool top)
    {
        // The previous banner goes first, whatever its unit, which leaves at most one; the new one
        // stays hidden until ShowBanner.
        banner?.Remove();
        BannerCreations++;
        banner = SampleBanner.Create(adUnitId, top, () => BannerClicked?.Invoke(adUnitId, Info(adUnitId)));
        banner.Hide();
    }

    public void ShowBanner(string adUnitId)
    {
        if (banner is null || banner.AdUnitId != adUnitId)
            return;
        // Read before Show changes it: only a hidden banner turning visible raises a load result,
        // so repeated shows stay silent and a hide followed by a show loads again.
        var first = !banner.Visible;
        banner.Show();
        if (first)
        {
            // Unlike the full-screen loads, the fill is decided now and only the event waits.
            if (Fill.Fills(FloorOf(adUnitId)))
                Later(Fill.LoadFrames, () => BannerLoaded?.Invoke(adUnitId, Info(adUnitId)));
            else
                Later(Fill.LoadFrames, () => BannerLoadFailed?.Invoke(adUnitId, NoFillCode));
        }
    }

    public void HideBanner(string adUnitId) => banner?.Hide();

    public void DestroyBanner(string adUnitId)
    {
        banner?.Remove();
        banner = null;
    }

    public void ShowMediationDebugger()
    {
    }

    public bool IsTablet() => Tablet;
}
