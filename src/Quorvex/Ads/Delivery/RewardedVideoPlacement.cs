/*
 * Holds a rewarded placement's id, which can be changed after construction.
 */
namespace Quorvex.Ads.Delivery;

public sealed class RewardedVideoPlacement(string id)
{
    public string Id { get; set; } = id;
}
