/*
 * Posts a body to the catalogue endpoint once per run, without a retry, and records the outcome on
 * LiveOpsUser. Success replaces the shop, even with null, and clears the attributes that were
 * sent; a refused request touches only the success flag.
 */
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Requests;
using Quorvex.LiveOpsClient.Responses;
using Quorvex.LiveOpsClient.Transport;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.LiveOpsClient.Handlers;

/// <summary>Asks for the catalogue; a failure keeps the one already held and is remembered.</summary>
public sealed class LoadShopRequestHandler(bool completed, RequestOrder requestOrder, LiveOpsUser liveOpsUser, ILiveOpsLogger liveOpsLogger,
    IHttpClient client, IServiceLocator serviceLocator)
    : BaseRequestHandler(completed, requestOrder, liveOpsLogger, client)
{
    public const string Path = "/api/v1/catalog";

    protected override async Task HandleAsync()
    {
        LiveOpsLogger.Log("[QVXLiveOps] Load shop");
        var body = serviceLocator.GetService<ILiveOpsRequestCreator<LiveOpsRequest>>().Create();
        var response = await Client.SendAsync<LiveOpsRequest, LiveOpsResponse, ErrorResponse>(Path, HttpMethod.POST, body);
        if (response.IsSuccessful)
        {
            liveOpsUser.Shop = response.Data!.Catalog;
            // Goes by the body that was sent, not by the current attributes, so one added during
            // the request stays pending.
            liveOpsUser.ClearSentAttributes(body.Attributes);
        }
        liveOpsUser.LastShopRequestWasSuccessful = response.IsSuccessful;
    }
}
