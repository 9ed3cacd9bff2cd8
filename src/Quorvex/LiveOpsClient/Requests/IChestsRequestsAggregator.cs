namespace Quorvex.LiveOpsClient.Requests;

public interface IChestsRequestsAggregator
{
    void AddChestRequest(ChestRequestModel chestRequestModel);
}
