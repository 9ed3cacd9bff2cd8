using Quorvex.Platform.Http;
using HttpMethod = System.Net.Http.HttpMethod;

namespace Quorvex.Ads.Http;

/// <summary>
/// Sends a request record as JSON to a path; failures come back in the message, never as exceptions. Unlike the
/// platform's interface it has the typed send only and takes the system's HTTP method.
/// </summary>
public interface IHttpClient
{
    Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest requestMessage)
        where TRequest : RequestMessage;
}
