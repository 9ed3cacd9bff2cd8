using Engine.Settings;
using Quorvex.Ads.Core;
using Quorvex.Ads.Fake;
using Quorvex.Ads.Proxy;
using Quorvex.Platform.Sdk;
using Tiles.Analytics;
using Tiles.App.Platform;
using Tiles.Core.Records;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.Ads;

/// <summary>
/// The game's face of the ad manager: awaitable shows per placement, whether the game is showing an ad, the watched
/// events, a banner only on the game screen, no interstitial before the very first level, and fake ads only in debug.
/// </summary>
public sealed class TileGameAdManager : AdManager
{
    public const string GameScreenName = TileGameAnalytics.GameScreen;
    public const string MaxLevelWonCounter = "max_level_won";

    private Func<bool>? firstStartup;
    private IRecords? records;
    private Func<bool>? debugMode;
    private bool isShowingAd;

    public TileGameAdManager() : base(new PlatformProxy())
    {
    }

    public event Action<bool>? InterstitialAdWatched;

    public event Action<bool>? RewardedAdWatched;

    public event Action<bool>? IsShowingAdChanged;

    /// <summary>The game's own flag: true from the start of a show call to the end of its awaited completion.</summary>
    public new bool IsShowingAd => isShowingAd;

    /// <summary>False until the ad manager is initialised, which keeps every watch-a-video button disabled.</summary>
    public new bool HasCachedRewardedVideo => Initialized && base.HasCachedRewardedVideo;

    /// <summary>
    /// The container's injection: the player's records; the game server and the application statistics when the
    /// app binds them, else the platform's own.
    /// </summary>
    [Inject]
    public void Inject(IRecords playerRecords, [Inject(Optional = true)] GameServerClient? gameServer = null, [Inject(Optional = true)] IApplicationStats? stats = null)
    {
        if (stats is null)
            firstStartup = static () => SDKCore.Stats.FirstStartup;
        Inject(stats, playerRecords, () => (gameServer ?? SDKCore.GameServer).DebugMode);
    }

    /// <param name="gameServerDebugMode">The game server's debug mode, read when the fake-ads switch is checked.</param>
    public void Inject(IApplicationStats? stats, IRecords playerRecords, Func<bool> gameServerDebugMode)
    {
        if (stats is not null)
            firstStartup = () => stats.FirstStartup;
        records = playerRecords;
        debugMode = gameServerDebugMode;
        RegisterCustomCounter(MaxLevelWonCounter, () => playerRecords.MaxLevelNumberWon);
        var enabled = StoredSettings.GetInt(FakeAdProvider.EnabledPrefsKey) == 1;
        StoredSettings.SetInt(FakeAdProvider.EnabledPrefsKey, enabled && gameServerDebugMode() ? 1 : 0);
    }

    public async Task<bool> ShowInterstitialAsync(string? placement)
    {
        SetShowing(true);
        var result = false;
        try
        {
            if (!(firstStartup?.Invoke() == true && (records?.LastLevelPlayedNumber ?? 0) == 0))
                result = await ShowInterstitial(placement ?? string.Empty).Task;
        }
        finally
        {
            SetShowing(false);
        }
        if (result)
            InterstitialAdWatched?.Invoke(true);
        return result;
    }

    public async Task<bool> ShowRewardedVideoAsync(string placement)
    {
        SetShowing(true);
        bool result;
        try
        {
            result = await ShowRewardedVideo(placement).Task;
        }
        finally
        {
            SetShowing(false);
        }
        RewardedAdWatched?.Invoke(result);
        return result;
    }

    private void SetShowing(bool value)
    {
        if (isShowingAd == value)
            return;
        isShowingAd = value;
        IsShowingAdChanged?.Invoke(value);
    }

    public void ShowBanner(string screenName)
    {
        if (IsBannerAllowed(screenName))
            ShowBanner();
    }

    public static bool IsBannerAllowed(string screenName) => screenName == GameScreenName;

    internal bool DebugMode => debugMode?.Invoke() ?? false;
}
