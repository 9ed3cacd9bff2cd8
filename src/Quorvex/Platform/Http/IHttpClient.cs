namespace Quorvex.Platform.Http;

/// <summary>Sends a JSON request to a path under a base address; failures come back as responses, never exceptions.</summary>
public interface IHttpClient
{
    Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest request)
        where TRequest : RequestMessage;

    Task<ResponseMessage<TData, TError>> SendAsync<TData, TError>(string path, HttpMethod method, string body);
}
