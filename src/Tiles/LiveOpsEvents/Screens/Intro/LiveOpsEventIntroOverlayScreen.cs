using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Templates;
using Tiles.LiveOpsEvents.Templates.ProgressBar;

namespace Tiles.LiveOpsEvents.Screens.Intro;

/// <summary>The introduction shown over the map, with the event's own progress bar.</summary>
public class LiveOpsEventIntroOverlayScreen : BaseLiveOpsIntroScreen, ILiveOpsEventProgressBarParentProvider
{
    private LiveOpsEventProgressBarFactory? progressBarFactory;

    public Transform? LiveOpsEventProgressBarParent { get; set; }

    [Inject]
    public void InjectOverlay([Inject(Optional = true)] LiveOpsEventProgressBarFactory? progressBarFactory = null) =>
        this.progressBarFactory = progressBarFactory;

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        if (LiveOpsEventFacade?.EventsManager.ActiveEvent is { } activeEvent && LiveOpsEventProgressBarParent is { } parent)
            progressBarFactory?.Create(new LiveOpsEventProgressBarIntent { EventType = activeEvent.EventType ?? string.Empty, IsProgressionArrowEnabled = false }, parent);
    }

    /// <summary>Fires the close and goes at once: the map behind it should not wait for the fade.</summary>
    public override Task StartCloseAnimation()
    {
        GetComponent<Engine.Animation.Animator>()?.SetTrigger(AnimatorTriggerClose);
        return Task.CompletedTask;
    }
}
