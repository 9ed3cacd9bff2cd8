/*
 * Adds a reward view, collect effects, a reward clip and a ladder arrow to the shared event
 * indicator by overriding its hooks. The base decides when each hook runs: effects and icon before
 * the fill, WaitForRewardedAnimation after a completed one. The optional injected intent only
 * affects the arrow here.
 */
using Tiles.App.SceneLoading;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.LiveOpsEvents.Progress;

/// <summary>
/// The event bar of the introduction, the goal ladder and the level's end: the active goal's count, the reward that
/// waits at its end and, on the map, an arrow towards the ladder.
/// </summary>
public class LiveOpsEventProgressBar : LiveOpsEventWithObjectiveProgressIndicator, ILiveOpsEventProgressBar
{
    public const int RewardAnimationPollMilliseconds = 100;

    private LiveOpsEventProgressBarIntent? intent;

    public RectTransform? ChestAnimationAnchor { get; set; }

    public GameObject? ProgressionArrowContainer { get; set; }

    public ProgressBarRewardView? RewardView { get; set; }

    public GameObject? OnCollectEffects { get; set; }

    public ClipPlayer? OnWillRewardAnimation { get; set; }

    public AnimationClip? RewardAnimationClip { get; set; }

    public LiveOpsEventProgressBarIntent? Intent => intent;

    [Inject]
    public void InjectBar([Inject(Optional = true)] LiveOpsEventProgressBarIntent? intent = null) => this.intent = intent;

    protected override void OnProgressUpdatedAnimation() => OnCollectEffects?.SetActive(true);

    protected override void SetRewardsIcon()
    {
        // Only the first reward is shown; without an active goal or rewards the view keeps what it
        // had.
        if (ActiveGoal is { Rewards.Length: > 0 } goal)
            RewardView?.SetItem(goal.Rewards[0]);
    }

    protected override void TryShowProgressionArrow()
    {
        if (ProgressionArrowContainer is not { } arrow)
            return;
        // All four conditions must hold; without an intent the arrow stays hidden.
        arrow.SetActive(ActiveEvent is not null && Facade?.LiveOpsEventCustomData is { ProgressionPopupEnabled: true }
            && SceneLoader?.ActiveScene != SceneNames.GameScene && intent?.IsProgressionArrowEnabled == true);
    }

    protected override async Task WaitForRewardedAnimation()
    {
        if (RewardAnimationClip is { } clip && OnWillRewardAnimation is { } player)
        {
            // The clip is added under its own name once, since Play and IsPlayingClip look it up
            // by that name.
            if (!player.HasClip(clip.Name))
                player.AddClip(clip, clip.Name);
            player.Play(clip.Name);
            // Polled, so the wait can outlast the clip by about 100 ms; a destroyed widget ends it
            // early.
            while (!IsDestroyed && player.IsPlayingClip(clip.Name))
                await Wait.Delay(RewardAnimationPollMilliseconds);
        }
        RewardView?.Hide();
    }
}
