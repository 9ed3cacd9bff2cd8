namespace Quorvex.Platform.Http;

/// <summary>Sends a JSON request to a path under a base address; failures come back as responses, never exceptions.</summary>
public interface IHttpClient
{
    Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest request)
        where TRequest : RequestMessage;

    Task<ResponseMessage<TData, TError>> SendAsync<TData, TError>(string path, HttpMethod method, string body);
}

/// <summary>The empty base of every request record.</summary>
public class RequestMessage;

/// <summary>The verbs the client sends.</summary>
public enum HttpMethod
{
    GET,
    POST,
    PUT,
    DELETE,
}

/// <summary>How an exchange ended.</summary>
public enum StatusCode
{
    Completed = 0,
    Failed = 1,
    ServerError = 2,
}
