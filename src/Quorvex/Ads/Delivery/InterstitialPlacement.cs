/*
 * Holds the id that identifies a place where interstitials are shown.
 */
namespace Quorvex.Ads.Delivery;

public sealed class InterstitialPlacement(string id)
{
    public string Id { get; set; } = id;
}
