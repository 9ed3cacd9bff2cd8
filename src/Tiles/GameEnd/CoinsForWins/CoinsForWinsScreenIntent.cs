using Quorvex.Platform.Rewards;

namespace Tiles.GameEnd.CoinsForWins;

/// <summary>The coins of a win and the multiplier on offer.</summary>
public sealed class CoinsForWinsScreenIntent
{
    /// <summary>Coins; the screen multiplies the quantity in place when the video was watched.</summary>
    public Reward Reward { get; set; } = new() { RewardType = Reward.TypeCoins };

    public bool IsRandomMode { get; set; }

    /// <summary>Below 2 means no offer.</summary>
    public int Multiplier { get; set; }
}
