/*
 * Ties a button's interactable state to whether the ad manager holds a cached rewarded video.
 * Start sets the state once and, if no video is ready, begins a wait that enables the button
 * later; disabling the component cancels that wait.
 */
using Engine.UI.Widgets;

namespace Tiles.Ads.RewardedVideo;

/// <summary>A watch-a-video button: held disabled until a video is ready, then interactable in that very frame.</summary>
public class AdRewardButton : Behaviour
{
    private Button? button;
    private CancellationTokenSource? routine;
    private TileGameAdManager? tileGameAdManager;

    public Button? Button => button ??= GetComponent<Button>();

    /// <summary>
    /// False until the manager has been injected.
    /// </summary>
    public virtual bool IsInteractable => tileGameAdManager?.HasCachedRewardedVideo ?? false;

    [Engine.Injection.Inject]
    public void Inject(TileGameAdManager adManager) => tileGameAdManager = adManager;

    protected override void Start()
    {
        if (Button is { } b)
            b.Interactable = IsInteractable;
        if (IsInteractable)
            return;
        routine?.Cancel();
        // Linked to Lifetime, so the wait ends with the component as well as on OnDisable.
        routine = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        SetAdCachedCallbackRoutine(routine.Token).Forget();
    }

    private async Task SetAdCachedCallbackRoutine(CancellationToken token)
    {
        try
        {
            await Wait.Until(() => IsInteractable, token);
        }
        catch (OperationCanceledException)
        {
            // A cancelled wait leaves the button as it was.
            return;
        }
        routine = null;
        if (Button is { } b)
            b.Interactable = true;
    }

    protected override void OnDisable()
    {
        // Without this the wait could still enable the button while the component is disabled.
        routine?.Cancel();
        routine = null;
    }
}
