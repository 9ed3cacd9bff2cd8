/*
 * Stores the catalogue of a successful init, even a null one, then drops the attributes that its
 * request delivered.
 */
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Handlers;

public sealed class InitResponseDistributor(LiveOpsUser liveOpsUser) : IResponseDistributor<InitResponseWithRequest>
{
    public void Distribute(InitResponseWithRequest response)
    {
        liveOpsUser.Shop = response.InitResponse.Catalog;
        liveOpsUser.ClearSentAttributes(response.LiveOpsRequest.Attributes);
    }
}
