/*
 * Shows the player's score and place change after a level, in two steps. Reinitialize puts the old
 * score and both places on the bar; UpdateProgress then waits, writes the new score and, if the
 * rank moved, plays the placement animation. The animator's events and the waiting loop meet in
 * isWaitingForAnimationEnd: entering the Done state clears it, and a time limit ends the wait
 * otherwise.
 */
using Quorvex.UI.Animation;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;
using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;

/// <summary>
/// The leaderboard's bar after a won level: the score, and the place before and after the point, which swap with an
/// animation when the point changed it.
/// </summary>
public sealed class LeaderboardProgressBar : LiveOpsEventProgressBar
{
    public const int FlyingIconDurationMs = 1500;
    /// <summary>
    /// Upper limit in milliseconds on the wait for the Done state, counted in frame time by
    /// WaitForRewardedAnimation.
    /// </summary>
    public const int MaxAnimationWaitTime = 2000;

    public static readonly int ChangeRankKey = Animator.StringToHash("ChangeRank");
    public static readonly int AnimatorStateDone = Animator.StringToHash("Done");
    public static readonly int PlacementChangeKey = Animator.StringToHash("PlacementChange");

    private LeaderboardFacade? leaderboardFacade;
    private bool isWaitingForAnimationEnd;

    public Label? CurrentPlace { get; set; }

    public Label? NextPlace { get; set; }

    public Animator? PlacementAnimator { get; set; }

    public AnimatorEventEmitter? AnimatorEventEmitter { get; set; }

    public bool IsWaitingForAnimationEnd => isWaitingForAnimationEnd;

    /// <summary>
    /// The emitter has to be set before injection: the handlers are attached only here, and without
    /// them the placement wait runs to its time limit.
    /// </summary>
    [Inject]
    public void InjectLeaderboard(LeaderboardFacade leaderboardFacade)
    {
        this.leaderboardFacade = leaderboardFacade;
        if (AnimatorEventEmitter is { } emitter)
        {
            emitter.OnStateEntered += OnStateEntered;
            emitter.OnStateExited += OnStateExited;
        }
    }

    public override void Reinitialize()
    {
        if (leaderboardFacade?.EventsManager.ActiveUnlockedEvent is null)
        {
            SetVisibility(false);
            return;
        }
        SetVisibility(true);
        // The bar starts from the score before the level; UpdateProgress replaces it with the new
        // one.
        SetProgressText(Text(leaderboardFacade.GetPreviousPlayerProgress()));
        UpdateVisuals();
        // Ranks are 0-based and shown from 1: a move from rank 4 to rank 3 puts 5 in CurrentPlace
        // and 4 in NextPlace.
        if (CurrentPlace is { } current)
            current.Text = Text(leaderboardFacade.GetPreviousPlayerRank() + 1);
        if (NextPlace is { } next)
            next.Text = Text(leaderboardFacade.GetCurrentPlayerRank() + 1);
    }

    public override async Task UpdateProgress(CancellationToken cancellationToken, int from, int to, bool isGoalCompleted)
    {
        if (!IsVisible || leaderboardFacade?.EventsManager.ActiveEvent is null || cancellationToken.IsCancellationRequested)
            return;
        try
        {
            OnProgressUpdatedAnimation();
            RefreshTimeLeft();
            SetRewardsIcon();
            // The new score is held back for 1.5 seconds after the update animation starts.
            await Wait.Delay(FlyingIconDurationMs, cancellation: cancellationToken);
            SetProgressText(Text(to));
            if (!cancellationToken.IsCancellationRequested)
                await WaitForRewardedAnimation();
        }
        catch (OperationCanceledException)
        {
            // A skip ends the bar's update where it stands.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Completes at once, since UpdateProgress writes the score in a single step.
    /// </summary>
    protected override Task AnimateProgress(CancellationToken cancellationToken, int from, int to) => Task.CompletedTask;

    protected override async Task WaitForRewardedAnimation()
    {
        // An unchanged rank has no swap to play, so the update ends without touching the animator.
        if (leaderboardFacade is not { } facade || facade.GetPreviousPlayerRank() == facade.GetCurrentPlayerRank())
            return;
        if (PlacementAnimator is { } animator)
        {
            animator.Enabled = true;
            animator.SetBool(ChangeRankKey, true);
        }
        isWaitingForAnimationEnd = true;
        var waited = 0f;
        // DeltaTime adds up in seconds, hence the factor of 1000 against the limit: 2.0 seconds
        // gives 2000 and stops the loop. Destroying the bar stops it too.
        while (isWaitingForAnimationEnd && waited * 1000f < MaxAnimationWaitTime && !IsDestroyed)
        {
            await Wait.NextFrame();
            waited += Engine.Loop.Time.DeltaTime;
        }
        isWaitingForAnimationEnd = false;
    }

    protected override bool HasNothingToShow() => leaderboardFacade?.EventsManager.ActiveUnlockedEvent is null;

    protected override void OnDestroy()
    {
        if (AnimatorEventEmitter is { } emitter)
        {
            emitter.OnStateEntered -= OnStateEntered;
            emitter.OnStateExited -= OnStateExited;
        }
        base.OnDestroy();
    }

    private void OnStateEntered(int hash)
    {
        if (hash != AnimatorStateDone)
            return;
        // Lets the loop in WaitForRewardedAnimation finish, and resets the bool so that the next
        // rank change can set it again.
        isWaitingForAnimationEnd = false;
        PlacementAnimator?.SetBool(ChangeRankKey, false);
    }

    private void OnStateExited(int hash)
    {
        // The animator is switched off once the swap state is left; WaitForRewardedAnimation
        // enables it again for the next change.
        if (hash == PlacementChangeKey && PlacementAnimator is { } animator)
            animator.Enabled = false;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
