/*
 * Sends one open-chests request per run, without a retry, and leaves the outcome to the response
 * distributor. A refused request is logged and distributed as null, so the receiver behind the
 * distributor hears of it and is not left waiting. The base class holds the token until the
 * distributor has returned.
 */
using System.Net;
using Quorvex.LiveOpsClient.Events;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Requests;
using Quorvex.LiveOpsClient.Transport;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.LiveOpsClient.Handlers;

/// <summary>Opens every chest collected so far; the chests of a failed request are not collected again.</summary>
public sealed class OpenChestsRequestHandler(bool completed, RequestOrder requestOrder, ILiveOpsLogger liveOpsLogger, IHttpClient client,
    IResponseDistributor<EventsCurrentResponse?> responseDistributor, IServiceLocator serviceLocator)
    : BaseRequestHandler(completed, requestOrder, liveOpsLogger, client)
{
    public const string OpenChestPath = "/api/v2/events/open_chests";

    protected override async Task HandleAsync()
    {
        var body = serviceLocator.GetService<ILiveOpsRequestCreator<OpenChestRequest>>().Create();
        var response = await Client.SendAsync<OpenChestRequest, EventsCurrentResponse, ErrorResponse>(OpenChestPath, HttpMethod.POST, body);
        if (!response.IsSuccessful)
            LiveOpsLogger.LogError($"[QVXLiveOps] OpenChestsRequestHandler failed with http status code {StatusName(response.HttpStatusCode)}.");
        responseDistributor.Distribute(response.IsSuccessful ? response.Data : null);
    }

    /// <summary>
    /// Gives the name of a code the enum defines and the plain number otherwise, so the log stays
    /// readable for odd codes: 404 becomes "NotFound", 599 becomes "599" and 0 becomes "0".
    /// </summary>
    private static string StatusName(int code) =>
        Enum.IsDefined(typeof(HttpStatusCode), code) ? ((HttpStatusCode)code).ToString() : code.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
