/*
 * Wraps another handler and checks the platform on each call; a blocked call is logged and never
 * reaches the wrapped handler. The token and the blocking tokens are the wrapped handler's own, so
 * others can wait on this wrapper as they would on that handler.
 */
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Requests;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Handlers;

/// <summary>Lets the wrapped handler run only on a platform the server knows.</summary>
public sealed class PlatformBlockerRequestHandler(IRequestHandler requestHandler, IPlatformProvider platformProvider, ILiveOpsLogger logger) : IRequestHandler
{
    public RequestToken RequestToken => requestHandler.RequestToken;

    public void AddBlockingRequestToken(RequestToken requestToken) => requestHandler.AddBlockingRequestToken(requestToken);

    public void Invoke()
    {
        if (CheckForPlatform())
            requestHandler.Invoke();
    }

    /// <summary>
    /// A blocked call gives a completed task, so a caller that awaits it simply goes on.
    /// </summary>
    public Task InvokeAsync() => CheckForPlatform() ? requestHandler.InvokeAsync() : Task.CompletedTask;

    private bool CheckForPlatform()
    {
        var platform = platformProvider.GetPlatform();
        if (platform != Requests.Platform.Other)
            return true;
        logger.LogError($"[QVXLiveOps] Current build platform ({platform}) is not supported. Please switch target build platform to IOS or Android.");
        return false;
    }
}
