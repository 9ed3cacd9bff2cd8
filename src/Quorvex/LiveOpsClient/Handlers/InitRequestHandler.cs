/*
 * Posts init and hands the answer, paired with the body that was sent, to the distributor.
 * HandleAsync returns only after a success, and the base class frees the token only then, so
 * handlers that block on it stay held through the retries. Each attempt asks for a new body
 * instead of resending the old one.
 */
using Engine.Tasks;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Requests;
using Quorvex.LiveOpsClient.Responses;
using Quorvex.LiveOpsClient.Transport;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.LiveOpsClient.Handlers;

/// <summary>Sends init until it succeeds, waiting one second longer after each failure; its token holds the others.</summary>
public sealed class InitRequestHandler(bool completed, RequestOrder requestOrder, ILiveOpsLogger liveOpsLogger, IHttpClient client,
    IResponseDistributor<InitResponseWithRequest> responseDistributor, IServiceLocator serviceLocator)
    : BaseRequestHandler(completed, requestOrder, liveOpsLogger, client)
{
    public const string Path = "/api/v2/init";
    public const int RetryStepMilliseconds = 1000;

    protected override async Task HandleAsync()
    {
        LiveOpsLogger.Log($"[QVXLiveOps] Init \"{Client.Url}\"");
        var failedAttempts = 0;
        while (ShouldLoop())
        {
            try
            {
                var body = serviceLocator.GetService<ILiveOpsRequestCreator<LiveOpsRequest>>().Create();
                var response = await Client.SendAsync<LiveOpsRequest, InitResponse, ErrorResponse>(Path, HttpMethod.POST, body);
                if (response.IsSuccessful)
                {
                    // Still inside the try: if the distributor throws, the attempt counts as
                    // failed and init is sent again. The return below is the loop's only normal
                    // way out.
                    responseDistributor.Distribute(new InitResponseWithRequest(response.Data!, body));
                    return;
                }
            }
            catch (Exception exception)
            {
                // Counted as a failed attempt: resending at once would repeat the same failure every frame.
                Engine.Logging.Log.Exception(exception, "[QVXLiveOps] Init failed");
            }
            // Reached by a refused request and by an exception alike; the wait is 1000 ms after
            // the first failure and 3000 ms after the third.
            failedAttempts++;
            await Wait.Delay(failedAttempts * RetryStepMilliseconds, TimeKind.Real);
        }
    }
}
