using Quorvex.Platform.Rewards;

namespace Tiles.Debug.Editor;

/// <summary>A reward set in the editor configuration: a reward type id and its quantity.</summary>
public sealed class EditorReward
{
    public string Type { get; init; } = "";

    public int Quantity { get; init; }

    public UserReward ToUserReward(string rewardSource) =>
        new() { Source = rewardSource, Reward = new Reward { RewardType = Type, Quantity = Quantity } };
}
