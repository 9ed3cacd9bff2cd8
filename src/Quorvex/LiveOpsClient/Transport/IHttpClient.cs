using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.LiveOpsClient.Transport;

public interface IHttpClient
{
    /// <summary>The base address; later requests use a replaced one.</summary>
    Uri? Url { get; set; }

    /// <param name="path">Begins with "/" and is appended to the base address.</param>
    Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest requestMessage)
        where TData : class
        where TError : class;
}
