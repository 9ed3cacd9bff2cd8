namespace Quorvex.LiveOpsClient.Requests;

/// <summary>Collects the chests to open; each body takes all collected so far, the newest first.</summary>
public sealed class OpenChestRequestBuilder : IRequestBuilder<OpenChestRequest>, IChestsRequestsAggregator
{
    private readonly Stack<ChestRequestModel> chestRequests = new();

    public IReadOnlyCollection<ChestRequestModel> ChestRequestModels => chestRequests;

    public void AddChestRequest(ChestRequestModel chestRequestModel) => chestRequests.Push(chestRequestModel);

    public void Build(OpenChestRequest request)
    {
        request.Chests = [.. chestRequests];
        chestRequests.Clear();
    }
}
