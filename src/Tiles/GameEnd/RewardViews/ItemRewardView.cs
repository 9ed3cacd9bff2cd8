/*
 * Drives one reward item through its animator and, for power-ups, through a flight to a slot. The
 * show, hide and update calls take the item's index in its row and fire their trigger after a
 * matching delay, without the caller waiting. State changes come back through two emitters, one
 * for the item and one for its badge, which are listened to only while the view is enabled. The
 * coin expansion and the badge work in steps that depend on those animators, so the names hashed
 * below must match the ones in their controllers.
 */
using Quorvex.UI.Animation;
using Quorvex.UI.Paths;

namespace Tiles.GameEnd.RewardViews;

/// <summary>One reward item: its picture, its count, an optional multiplier and a badge with the new total.</summary>
public sealed class ItemRewardView : Behaviour
{
    public static readonly int MoveToTopSlotTrigger = Animator.StringToHash("MoveToTopSlot");
    public static readonly int MoveToBottomSlotTrigger = Animator.StringToHash("FadeOut");
    public static readonly int GameUpdatedAnimationTrigger = Animator.StringToHash("UpdateRewards");
    public static readonly int HideTextTrigger = Animator.StringToHash("HideText");
    public static readonly int HideEffectsTrigger = Animator.StringToHash("HideEffects");
    public static readonly int HideBodyTrigger = Animator.StringToHash("HideInstant");
    public static readonly int HideAsCoinTrigger = Animator.StringToHash("FadeOutCoin");
    public static readonly int CounterAttractModeBool = Animator.StringToHash("IsIntroWithEffect");
    public static readonly int CounterOpenTrigger = Animator.StringToHash("DoIntro");
    /// <summary>
    /// Compared with the states of both the item's animator and the badge's, so each needs its
    /// resting state to be called "Idle".
    /// </summary>
    public static readonly int IdleStateHash = Animator.StringToHash("Idle");
    /// <summary>
    /// Despite the name, this and the next three are passed to SetTrigger, so the controller needs
    /// triggers with these names.
    /// </summary>
    public static readonly int NewGameEndFlowStateHash = Animator.StringToHash("NewEndFLowIntro");
    public static readonly int NewGameEndFastStateHash = Animator.StringToHash("NewEndFLowIntroFast");
    public static readonly int NewGameEndIdleStateHash = Animator.StringToHash("NewEndFLowIdle");
    public static readonly int NewGameEndSkipToIdleStateHash = Animator.StringToHash("SkipToIdle");
    public static readonly int ShouldShowTextMultiplierBool = Animator.StringToHash("ShouldShowTextMultiplier");
    public static readonly int ExpandCoinTrigger = Animator.StringToHash("ExpandCoin");
    public static readonly int CoinExpandedStateHash = Animator.StringToHash("Coin Expanded");

    /// <summary>
    /// Completed once in the view's lifetime, the first time the badge's animator enters Idle. A
    /// wait that begins after that returns at once.
    /// </summary>
    private readonly TaskCompletionSource<bool> tcsBadgeAnimation = new();
    /// <summary>
    /// Holds the text that replaces the count in the middle of the coin expansion; see
    /// StoreNewCountText.
    /// </summary>
    private string cachedCountString = string.Empty;

    public event Action? OnDestinationReached;

    public Animator? Animator { get; set; }

    public AnimatorEventEmitter? AnimatorEventEmitter { get; set; }

    public AnimatorEventEmitter? BadgeAnimatorEventEmitter { get; set; }

    public RectTransform? SlotRectTransform { get; set; }

    public float TopSlotAnimationInterval { get; set; } = 0.12f;

    public float BottomSlotAnimationInterval { get; set; } = 0.06f;

    public float OpenAnimationInterval { get; set; } = 0.12f;

    public string InventoryItem { get; set; } = string.Empty;

    public Label? TextCount { get; set; }

    public Label? MultiplierText { get; set; }

    public GameObject? CounterBadge { get; set; }

    public Animator? CounterAnimator { get; set; }

    public Label? CounterBadgeLabel { get; set; }

    public AnimationCurve MoveToSlotCurve { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public string CachedCountString => cachedCountString;

    protected override void OnEnable()
    {
        // The slot is switched on and off along with the view, so a hidden item does not leave its
        // slot showing.
        SlotRectTransform?.GameObject.SetActive(true);
        // The badge starts hidden each time and appears only when a flight has landed.
        CounterBadge?.SetActive(false);
        if (AnimatorEventEmitter is not null)
            AnimatorEventEmitter.OnStateEntered += OnViewStateEntered;
        if (BadgeAnimatorEventEmitter is not null)
            BadgeAnimatorEventEmitter.OnStateEntered += OnBadgeStateEntered;
    }

    protected override void OnDisable()
    {
        SlotRectTransform?.GameObject.SetActive(false);
        if (AnimatorEventEmitter is not null)
            AnimatorEventEmitter.OnStateEntered -= OnViewStateEntered;
        if (BadgeAnimatorEventEmitter is not null)
            BadgeAnimatorEventEmitter.OnStateEntered -= OnBadgeStateEntered;
    }

    public void SetCount(int count)
    {
        if (TextCount is not null)
            TextCount.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The index spreads the items out: with the default 0.12 seconds, index 0 starts at once and
    /// index 3 after 0.36 seconds.
    /// </summary>
    public void MoveToTopSlot(int index) => Staggered(TopSlotAnimationInterval * index, MoveToTopSlotTrigger).Forget("A reward's show step failed");

    public void MoveToBottomSlot(int index) => Staggered(BottomSlotAnimationInterval * index, MoveToBottomSlotTrigger).Forget("A reward's hide step failed");

    public void PlayUpdateRewardAnimation(int index) => Staggered(OpenAnimationInterval * index, GameUpdatedAnimationTrigger).Forget("A reward's update step failed");

    public void PlayGameFlowReward() => Animator?.SetTrigger(NewGameEndFlowStateHash);

    public void PlayGameFlowRewardFast() => Animator?.SetTrigger(NewGameEndFastStateHash);

    public void PlayGameFlowIdle() => Animator?.SetTrigger(NewGameEndIdleStateHash);

    public void PlaySkipToIdle() => Animator?.SetTrigger(NewGameEndSkipToIdleStateHash);

    public void HideSelfInstantly() => Animator?.SetTrigger(HideBodyTrigger);

    public void HideAsCoin() => Animator?.SetTrigger(HideAsCoinTrigger);

    public void ShowMultiplierText(string value, bool visible)
    {
        if (MultiplierText is not null)
            MultiplierText.Text = value;
        Animator?.SetBool(ShouldShowTextMultiplierBool, visible);
    }

    /// <summary>
    /// Call StoreNewCountText first. The clip calls OnCoinExpandingPopped on its way to the
    /// expanded state, and that writes whatever text is stored at that moment. The returned task
    /// waits for that state on layer 0.
    /// </summary>
    public Task ExpandToShowCachedValue()
    {
        Animator?.SetTrigger(ExpandCoinTrigger);
        return AnimatorExtensions.WaitForState(Animator, CoinExpandedStateHash, 0);
    }

    public void StoreNewCountText(string value) => cachedCountString = value;

    /// <summary>Called by the coin-expand clip at the moment the coin pops.</summary>
    public void OnCoinExpandingPopped()
    {
        if (TextCount is not null)
            TextCount.Text = cachedCountString;
    }

    /// <summary>Flies the item into its power-up slot, then shows the player's new total on its badge.</summary>
    public async Task MoveToPowerupSlot(Vector2 pos, int finalBadgeValue, bool andWaitForBadge)
    {
        // The path follower also moves this item, so it is switched off to leave the position to
        // the tween alone.
        if (GetComponent<UIFollowPath>() is { } follow)
            follow.Enabled = false;
        Animator?.SetTrigger(HideTextTrigger);
        Animator?.SetTrigger(HideEffectsTrigger);
        var rect = (RectTransform)Transform;
        // The delay follows the place among all siblings, not the index in the row's list, so
        // hidden items still count. Sibling 2 waits 0.31 seconds and lands after about 1.31.
        var delay = 0.25f + (0.03f * Transform.SiblingIndex);
        // The link ties the tween to this object, so it does not go on setting the position of a
        // destroyed one.
        var tween = Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, pos, 1.0f).SetEase(MoveToSlotCurve).SetDelay(delay).SetLink(GameObject);
        await tween.AsTask();
        // Comes after the await so that the new total appears on landing, not during the flight.
        ShowCounterBadge(finalBadgeValue);
        // Ends only once the badge's emitter has reported Idle, so a caller that asks for this
        // wait needs a badge animator and emitter in place.
        if (andWaitForBadge)
            await tcsBadgeAnimation.Task;
    }

    private void ShowCounterBadge(int value)
    {
        if (CounterBadge is null)
            return;
        CounterBadge.SetActive(true);
        if (CounterBadgeLabel is not null)
            CounterBadgeLabel.Text = value.ToString(CultureInfo.InvariantCulture);
        // Set before the trigger so that the flag already holds when the animator picks its intro.
        CounterAnimator?.SetBool(CounterAttractModeBool, true);
        CounterAnimator?.SetTrigger(CounterOpenTrigger);
    }

    private async Task Staggered(float seconds, int trigger)
    {
        // The first item skips the wait altogether, so its trigger is set within the call itself.
        if (seconds > 0)
            await Wait.Seconds(seconds, Lifetime);
        // Checked after the wait, since the animator may have been destroyed in the meantime.
        if (IsAlive(Animator))
            Animator!.SetTrigger(trigger);
    }

    private void OnViewStateEntered(int hash)
    {
        // Raised each time the item's animator enters Idle, not just the first time, so listeners
        // must cope with repeats.
        if (hash == IdleStateHash)
            OnDestinationReached?.Invoke();
    }

    private void OnBadgeStateEntered(int hash)
    {
        // Idle can be entered again later; TrySetResult ignores the repeat, where SetResult would
        // throw.
        if (hash == IdleStateHash)
            tcsBadgeAnimation.TrySetResult(true);
    }
}
