/*
 * Derives the rewarded video state from the ad manager and the network, and raises StateUpdated
 * when a poll finds a change. Injection has to come before Start, which waits for the ad manager's
 * initialisation if needed. SetCurrentState then announces the first state, listens for config
 * updates and starts the loop. State is computed afresh on each read while cachedState holds the
 * last announced value, so the two can differ between polls.
 */
using Quorvex.Platform.RemoteConfig;
using Tiles.App.Network;

namespace Tiles.Ads.RewardedVideo;

/// <summary>
/// The one app-wide source of whether a rewarded video is ready, loading, or impossible offline. It polls once the ad
/// manager is up: every frame while a video is ready, once a second otherwise; a config update restarts the polling.
/// </summary>
public sealed class RewardedVideoStateProvider : Behaviour, IRewardedVideoStateProvider
{
    public const float StateChangePeriodSec = 1.0f;

    private INetworkStateProvider? networkStateProvider;
    private TileGameAdManager? tileGameAdManager;
    private IRemoteConfig? remoteConfig;
    private RewardedVideoState cachedState;
    private CancellationTokenSource? stateUpdateRoutine;

    public event Action<RewardedVideoState>? StateUpdated;

    /// <summary>
    /// A cached video wins even offline. Without a network provider the connection counts as
    /// present, so the answer is AdLoading rather than NoAdNoInternet.
    /// </summary>
    public RewardedVideoState State =>
        tileGameAdManager?.HasCachedRewardedVideo == true ? RewardedVideoState.AdReady
        : networkStateProvider?.IsConnected ?? true ? RewardedVideoState.AdLoading
        : RewardedVideoState.NoAdNoInternet;

    [Inject]
    public void Inject(TileGameAdManager adManager, IRemoteConfig config, [Inject(Optional = true)] INetworkStateProvider? network = null) => Inject(network, adManager, config);

    public void Inject(INetworkStateProvider? network, TileGameAdManager adManager, IRemoteConfig config)
    {
        networkStateProvider = network;
        tileGameAdManager = adManager;
        remoteConfig = config;
    }

    protected override void Start()
    {
        if (tileGameAdManager is null)
            return;
        if (tileGameAdManager.Initialized)
            SetCurrentState();
        else
            tileGameAdManager.InitializeCompleted += SetCurrentState;
    }

    private void SetCurrentState()
    {
        // Removing a handler that was not added does nothing, so this suits both the direct call
        // from Start and the event.
        tileGameAdManager!.InitializeCompleted -= SetCurrentState;
        // Cached before the loop starts, because the loop polls at once and would otherwise
        // announce the same state again.
        cachedState = State;
        StateUpdated?.Invoke(cachedState);
        if (remoteConfig is not null)
            remoteConfig.Updated += RestartStateUpdates;
        RestartStateUpdates();
    }

    private void RestartStateUpdates()
    {
        // The old loop is cancelled first, or each config update would leave one more loop
        // polling. The link to Lifetime also stops the loop with the behaviour.
        stateUpdateRoutine?.Cancel();
        stateUpdateRoutine = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        PeriodicalStateUpdateRoutine(StateChangePeriodSec, stateUpdateRoutine.Token).Forget();
    }

    private async Task PeriodicalStateUpdateRoutine(float delay, CancellationToken token)
    {
        // Cancellation is how the loop is meant to stop, so it ends quietly here.
        try
        {
            while (!token.IsCancellationRequested)
            {
                UpdateState();
                if (cachedState == RewardedVideoState.AdReady)
                    await Wait.NextFrame(token);
                else
                    await Wait.UnscaledSeconds(delay, token);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    private void UpdateState()
    {
        var state = State;
        if (state == cachedState)
            return;
        cachedState = state;
        StateUpdated?.Invoke(state);
    }

    protected override void OnDestroy()
    {
        if (remoteConfig is not null)
            remoteConfig.Updated -= RestartStateUpdates;
    }
}
