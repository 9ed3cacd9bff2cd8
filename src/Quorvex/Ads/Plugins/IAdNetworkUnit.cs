/*
 * Commands return nothing; their outcomes arrive as JSON through the plugin's receiver.
 */
namespace Quorvex.Ads.Plugins;

public interface IAdNetworkUnit
{
    void RequestWithCpmFloor(float cpmFloor, bool testMode);

    void Show();

    void RequestBiddingToken();

    void RequestWithBidPayload(string bidPayload, bool testMode);
}
