/*
 * Wraps another client and reports each finished request to the monitor, leaving address and
 * result untouched.
 */
using Quorvex.Platform.Http;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.LiveOpsClient.Transport;

/// <summary>The client every handler uses: each outcome reaches the monitor.</summary>
public sealed class ServerAccessMonitorHttpClientProxy(IHttpClient httpClient, IServerAccessMonitor serverAccessMonitor) : IHttpClient
{
    public Uri? Url
    {
        get => httpClient.Url;
        set => httpClient.Url = value;
    }

    public async Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest requestMessage)
        where TData : class
        where TError : class
    {
        var result = await httpClient.SendAsync<TRequest, TData, TError>(path, method, requestMessage);
        // Success here is the response's own rule, so a 404 or an answer without data reports
        // false. The monitor is told before the caller gets the result.
        serverAccessMonitor.SetServerAccessed(result.IsSuccessful);
        return result;
    }
}
