/*
 * Turns a chest tier into a visual state: each SetTo method passes one fixed tier through
 * LoadChest to UiState, so callers need no argument, and nothing changes while UiState is unset.
 */
using Tiles.App.Config.Sections;

namespace Tiles.GameEnd.Chests;

/// <summary>A chest's icon as looks of one object, switched by tier.</summary>
public sealed class ChestRewardIconView : Engine.Scenes.Behaviour
{
    public ChestIconRewardViewState? UiState { get; set; }

    public void LoadChest(TieredChestType tieredChestType) => UiState?.SetState(tieredChestType);

    public void SetToTierDefault() => LoadChest(TieredChestType.Default);

    public void SetToTier1() => LoadChest(TieredChestType.Tier1);

    public void SetToTier2() => LoadChest(TieredChestType.Tier2);

    public void SetToTier3() => LoadChest(TieredChestType.Tier3);

    public void SetToTier4() => LoadChest(TieredChestType.Tier4);

    public void SetToTier5() => LoadChest(TieredChestType.Tier5);
}
