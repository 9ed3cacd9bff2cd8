/*
 * Runs a row of reward items as one group. Awake collects the item views among the direct
 * children, SetReward drops those the result does not hold, and from then on the states reported
 * by the animator's emitter decide when the remaining views move in, update or leave.
 * MoveItemsToSlots is the other way out, called directly to fly the items to the power-up bar. All
 * of these work on the same list, so a view removed from it takes no further part.
 */
using Quorvex.UI.Animation;
using Tiles.Core.Items;
using Tiles.Economy.Rewards;

namespace Tiles.GameEnd.RewardViews;

/// <summary>
/// A row of reward items filled from a reward result; the items move in one after another when the screen's
/// animator reaches its show state and leave when it reaches a closing one.
/// </summary>
public sealed class ItemRewardContainerView : Behaviour
{
    /// <summary>
    /// Order matters: a view's index here sets how long it waits before its animation starts. Views
    /// are added only in Awake, in child order.
    /// </summary>
    private readonly List<ItemRewardView> rewardViews = [];
    private int showStateHash;
    private int closeStateHash;
    private int hideUiAfterSelectHash;
    private int closeWithPhotoStateHash;
    private int closeToDcStateHash;
    private int gameUpdatedRewardsStateHash;

    public AnimatorEventEmitter? AnimatorEventEmitter { get; set; }

    public string ShowStateName { get; set; } = "Idle";

    public string HideUiAfterSelectName { get; set; } = "Hide UI after Select";

    public string CloseStateName { get; set; } = "Close";

    public string CloseWithPhotoStateName { get; set; } = "CloseWithPhoto";

    public string CloseToDcStateName { get; set; } = "Close to DC Reward";

    public string GameUpdatedRewardsStateName { get; set; } = "OpenRewards";

    public IReadOnlyList<ItemRewardView> RewardViews => rewardViews;

    protected override void Awake()
    {
        // The names are hashed once, so a state name changed after Awake has no effect.
        showStateHash = Animator.StringToHash(ShowStateName);
        closeStateHash = Animator.StringToHash(CloseStateName);
        hideUiAfterSelectHash = Animator.StringToHash(HideUiAfterSelectName);
        closeWithPhotoStateHash = Animator.StringToHash(CloseWithPhotoStateName);
        closeToDcStateHash = Animator.StringToHash(CloseToDcStateName);
        gameUpdatedRewardsStateHash = Animator.StringToHash(GameUpdatedRewardsStateName);
        foreach (var child in Transform.Children)
        {
            if (child.GameObject.GetComponent<ItemRewardView>() is { } view)
                rewardViews.Add(view);
        }
    }

    protected override void OnEnable()
    {
        // The emitter has to be set before the row is enabled, and stay the same until it is
        // disabled, for the two handlers to pair up.
        if (AnimatorEventEmitter is not null)
            AnimatorEventEmitter.OnStateEntered += OnStateEntered;
    }

    protected override void OnDisable()
    {
        if (AnimatorEventEmitter is not null)
            AnimatorEventEmitter.OnStateEntered -= OnStateEntered;
    }

    /// <summary>Shows the counts of the result; views of items it does not hold leave the row.</summary>
    public void SetReward(RewardResultData rewardResultData)
    {
        // Runs backwards because RemoveAt shifts the later views down; going forwards would skip
        // the view after each removed one.
        for (var i = rewardViews.Count - 1; i >= 0; i--)
        {
            var view = rewardViews[i];
            var count = 0;
            foreach (var item in rewardResultData.Items)
            {
                // There is no break, so if an id occurs twice the last count wins. A view whose
                // item is missing keeps 0 and is removed below.
                if (item.Id == view.InventoryItem)
                    count = item.Count;
            }
            if (count < 1)
            {
                view.GameObject.SetActive(false);
                rewardViews.RemoveAt(i);
            }
            else
                view.SetCount(count);
        }
    }

    public void PlayHideAnimation()
    {
        for (var i = 0; i < rewardViews.Count; i++)
            rewardViews[i].MoveToBottomSlot(i);
        // Once the list is empty, a second closing state does nothing, and neither do later calls
        // to SetReward or MoveItemsToSlots.
        rewardViews.Clear();
    }

    /// <summary>Flies each item into its button of the game screen's power-up bar.</summary>
    public async Task MoveItemsToSlots(IPowerUpSlots viewsContainer, Camera referenceCamera, IInventory playerInventory, RewardResultData rewardResultData,
        bool waitForBadgeAnimation)
    {
        var flights = new List<Task>();
        var own = (RectTransform)Transform;
        foreach (var view in rewardViews)
        {
            // A view with no matching item, or whose item has no button on the bar, stays where it
            // is.
            var item = rewardResultData.Items.FirstOrDefault(i => i.Id == view.InventoryItem);
            if (item is null || viewsContainer.GetPowerUpTransform(item.Id) is not { } slot)
                continue;
            // The bar and the row share the canvas, so the slot's world point maps straight into the row.
            var local3 = own.InverseTransformPoint(slot.Position);
            var local = new Vector2(local3.X, local3.Y);
            // The badge total is worked out as the flight starts: 3 owned and 2 won show 5. This
            // holds only while the inventory does not yet include the reward.
            flights.Add(view.MoveToPowerupSlot(local, playerInventory.GetItemCount(item.Id) + item.Count, waitForBadgeAnimation));
        }
        // The flights run side by side, so this ends with the slowest one, or at once if there are
        // none.
        await Task.WhenAll(flights);
    }

    private void OnStateEntered(int hash)
    {
        // The checks are separate, so if two state names are set to the same text, both reactions
        // run.
        if (hash == gameUpdatedRewardsStateHash)
        {
            for (var i = 0; i < rewardViews.Count; i++)
                rewardViews[i].PlayUpdateRewardAnimation(i);
        }
        if (hash == showStateHash)
        {
            for (var i = 0; i < rewardViews.Count; i++)
                rewardViews[i].MoveToTopSlot(i);
        }
        if (hash == closeStateHash || hash == hideUiAfterSelectHash || hash == closeWithPhotoStateHash || hash == closeToDcStateHash)
            PlayHideAnimation();
    }
}
