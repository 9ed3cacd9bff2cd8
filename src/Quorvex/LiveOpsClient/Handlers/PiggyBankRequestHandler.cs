/*
 * Fetches the player's piggy bank and turns the answer into creatives. HandleAsync sorts out
 * refused requests, HandleResponseModel checks the model, and a complete one goes to the creative
 * distributor. The other outcomes end in EnqueueNone, so the container is told even when there is
 * nothing to show.
 */
using Quorvex.LiveOpsClient.Creatives.Containers;
using Quorvex.LiveOpsClient.Creatives.Processing;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Requests;
using Quorvex.LiveOpsClient.Responses;
using Quorvex.LiveOpsClient.Transport;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.LiveOpsClient.Handlers;

/// <summary>Asks for the player's piggy bank; without one (or on failure) two empty entries stand for none.</summary>
public sealed class PiggyBankRequestHandler(bool completed, RequestOrder requestOrder, ILiveOpsLogger liveOpsLogger, IHttpClient client,
    PiggyBankCreativeModelsDistributor piggyBankCreativeModelsDistributor, ICreativeContainer creativeContainer, IServiceLocator serviceLocator)
    : BaseRequestHandler(completed, requestOrder, liveOpsLogger, client)
{
    public const string Path = "/api/v1/piggy_banks/current";

    protected override async Task HandleAsync()
    {
        var body = serviceLocator.GetService<ILiveOpsRequestCreator<LiveOpsRequest>>().Create();
        var response = await Client.SendAsync<LiveOpsRequest, PiggyBankResponse, ErrorResponse>(Path, HttpMethod.POST, body);
        if (!response.IsSuccessful)
        {
            EnqueueNone();
            return;
        }
        // A successful answer may lack its data or its piggy bank; both arrive as null and end in
        // EnqueueNone.
        HandleResponseModel(response.Data?.PiggyBank);
    }

    private void HandleResponseModel(PiggyBankModel? piggyBank)
    {
        // Both parts are needed: a model with a Piggy but no Icon counts as none.
        if (piggyBank is { Piggy: not null, Icon: not null })
            piggyBankCreativeModelsDistributor.Distribute(piggyBank);
        else
            EnqueueNone();
    }

    /// <summary>
    /// Adds two null entries, as many as the parts a complete model needs, so code that reads the
    /// container must accept null.
    /// </summary>
    private void EnqueueNone()
    {
        creativeContainer.EnqueueCreative(null);
        creativeContainer.EnqueueCreative(null);
    }
}
