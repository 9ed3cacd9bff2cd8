using Quorvex.Platform.Http;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.LiveOpsClient.Transport;

/// <summary>
/// The live-ops client's face: a base address the init answer may replace, one typed send whose path is appended to
/// it. Its answers are the platform's <see cref="ResponseMessage{TData,TError}"/>, read by the live-ops success rule.
/// </summary>
public interface IHttpClient
{
    /// <summary>The base address; later requests use a replaced one.</summary>
    Uri? Url { get; set; }

    /// <param name="path">Begins with "/" and is appended to the base address.</param>
    Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest requestMessage)
        where TData : class
        where TError : class;
}
