using Tiles.GameEnd.Chests;

namespace Tiles.GameEnd.RaceStep;

/// <summary>The race's chest: the shared chest screen, its heading the race's prize.</summary>
public sealed class RaceRoundChestRewardScreenTemplate : ITemplate
{
    public const string Key = nameof(RaceRoundChestRewardScreen);

    public void Build(GameObject root) => ChestRewardsScreenTemplate.Build<RaceRoundChestRewardScreen>(root);
}
