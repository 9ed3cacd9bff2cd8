using Tiles.GameEnd.Chests;

namespace Tiles.GameEnd.RaceStep;

/// <summary>The chest screen under the race's look: the round's rewards pour out of the trophy chest.</summary>
public sealed class RaceRoundChestRewardScreen : ChestRewardsScreen;
