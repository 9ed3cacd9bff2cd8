using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Popups;
using Quorvex.UI.Screens;
using Tiles.App.SceneLoading;
using Tiles.Core.Game;
using Tiles.Economy.CoinBar;
using Tiles.LiveOpsEvents.Bridge;

namespace Tiles.LiveOpsEvents.Creatives;

/// <summary>
/// Hosts one creative's popup while it is open: the game is paused meanwhile, and an offer shows the scene's coin bar.
/// </summary>
public sealed class LiveOpsCreativeScreen : UIScreen<LiveOpsScreenIntent>
{
    public const string PauseReason = "Creative_Popup";
    public const string MetaScene = "MetaScene";
    public const string GameScene = "GameScene";

    private Container? diContainer;
    private LiveOpsAnalytics? liveOpsAnalytics;
    private ISceneLoader? sceneLoader;
    private GamePause? gamePause;
    private bool pauseHeld;
    private bool closing;
    private bool loadingEnded;

    public Transform? ContainerTransform { get; set; }

    public GameObject? SagaMapBarRoot { get; set; }

    public ILiveOpsCreativeCoinBar? SagaMapBalanceBar { get; set; }

    public GameObject? GameScreenBarRoot { get; set; }

    public ILiveOpsCreativeCoinBar? GameScreenBalanceBar { get; set; }

    public LiveOpsPopupComponent? PopupComponent { get; private set; }

    [Inject]
    public void Inject(Container container, LiveOpsAnalytics analytics, ISceneLoader loader, GamePause pause)
    {
        diContainer = container;
        liveOpsAnalytics = analytics;
        sceneLoader = loader;
        gamePause = pause;
    }

    /// <summary>The popup once shown; null when the creative gave none or the screen went before it did.</summary>
    public async Task<LiveOpsPopupComponent?> GetPopupComponent()
    {
        while (PopupComponent is null && !loadingEnded && !CloseTask.IsCompleted && !IsDestroyed)
            await Wait.NextFrame();
        return PopupComponent;
    }

    /// <summary>The queue's answer to the creative's close; a second call changes nothing.</summary>
    public void CreativeClosed(bool appLinkActivated)
    {
        if (closing)
            return;
        closing = true;
        if (Intent?.Creative is { } creative && creative.CreativeType != ManifestCreativeType.Offer)
        {
            var action = appLinkActivated ? LiveOpsAnalytics.ActionClick : LiveOpsAnalytics.ActionClose;
            liveOpsAnalytics?.LogCreativePopupClick(creative.CreativeType, action, creative.ConfigRef);
        }
        ReleasePause();
        Close();
    }

    protected override async Task LoadScreenAsync()
    {
        try
        {
            if (Intent?.Creative is not { } creative)
                return;
            var scene = sceneLoader?.ActiveScene;
            SagaMapBarRoot?.SetActive(scene == MetaScene);
            GameScreenBarRoot?.SetActive(scene == GameScene);
            var bar = scene == GameScene ? GameScreenBalanceBar : SagaMapBalanceBar;
            bar?.Show(creative.CreativeType == ManifestCreativeType.Offer);
            gamePause?.SetPause(true, PauseReason);
            pauseHeld = true;
            var popup = await creative.ShowPopupAsync();
            if (popup is null)
            {
                // A creative without its popup would leave an empty screen holding the level still. The popup may
                // fail within the push itself, before the queue listens, so the close waits a frame, and until the
                // screen is the top of its stack again: a close pops the top, and would take a screen opened over
                // this one meanwhile (the shop's wait) and leave this empty one for good.
                await Wait.NextFrame();
                await UntilOnTop();
                creative.Close();
                CreativeClosed(false);
                return;
            }
            if (closing || IsDestroyed)
                return;
            PopupComponent = popup;
            diContainer?.InjectGameObject(popup.GameObject);
            popup.Transform.SetParent(ContainerTransform ?? Transform, false);
            popup.GetComponent<Animator>()?.SetTrigger(AnimatorTriggerOpen);
            liveOpsAnalytics?.LogShowCreativePopup(creative.CreativeType, creative.ConfigRef);
        }
        finally
        {
            loadingEnded = true;
        }
    }

    protected override void OnDestroy()
    {
        ReleasePause();
        base.OnDestroy();
    }

    private void ReleasePause()
    {
        if (!pauseHeld)
            return;
        pauseHeld = false;
        gamePause?.SetPause(false, PauseReason);
    }
}
