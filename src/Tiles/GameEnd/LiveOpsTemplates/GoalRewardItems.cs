using Tiles.App.Config.Sections;
using Tiles.Core.Items;
using Tiles.GameEnd.Art;
using Tiles.LiveOpsEvents.Model;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>The looks a goal's reward can take on a reward screen: one item image per kind of reward, and the chest.</summary>
public static class GoalRewardItems
{
    private static readonly (LiveOpsEventGoalRewardedStates Key, string Item)[] Looks =
    [
        (LiveOpsEventGoalRewardedStates.Coins, InventoryItemIds.Coins), (LiveOpsEventGoalRewardedStates.PowerupUndo, InventoryItemIds.PowerUpUndo),
        (LiveOpsEventGoalRewardedStates.PowerupMagicMatch, InventoryItemIds.PowerUpMagicMatch),
        (LiveOpsEventGoalRewardedStates.PowerupShuffle, InventoryItemIds.PowerUpShuffle),
        (LiveOpsEventGoalRewardedStates.PowerupExtraHandSlot, InventoryItemIds.PowerUpExtraHandSlot),
        (LiveOpsEventGoalRewardedStates.BoosterTransform, InventoryItemIds.TileTransformBooster),
        (LiveOpsEventGoalRewardedStates.BoosterDestruction, InventoryItemIds.TileDestructionBooster),
    ];

    /// <summary>Every look on <paramref name="stage"/>, one shown at a time by the state; <paramref name="coin"/> is the coins' image.</summary>
    public static MilestoneItemState Build(Transform stage, out GameObject? coin)
    {
        var state = new MilestoneItemState();
        coin = null;
        foreach (var (key, item) in Looks)
        {
            var image = Kit.Image(stage, key.ToString(), GameEndArt.ForCurrentRun.Item(item));
            image.PreserveAspect = true;
            image.RectTransform.Place(Alignment.Center, new Vector2(360, 360));
            state.Add(key, image.GameObject);
            if (key == LiveOpsEventGoalRewardedStates.Coins)
                coin = image.GameObject;
        }
        state.Add(LiveOpsEventGoalRewardedStates.Chest, Kit.Icon(stage, KitIcon.Chest, 380).GameObject);
        return state;
    }
}
