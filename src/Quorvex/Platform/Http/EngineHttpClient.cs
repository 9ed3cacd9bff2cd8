using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Quorvex.Platform.Http;

/// <summary>
/// The platform's HTTP client: JSON bodies to paths under one base address, through the run's HTTP invoker. Servers
/// are reached over HTTPS, or HTTP on loopback; tokens and ids are masked in its log lines.
/// </summary>
public sealed class EngineHttpClient : IHttpClient
{
    /// <summary>Largest answer body that is read.</summary>
    public const long MaxResponseBytes = HttpExchange.MaxResponseBytes;

    private readonly JsonSerializerSettings settings = new() { Converters = { new StringEnumConverter() } };

    /// <summary>The base address; while unset the client sends nothing.</summary>
    public Uri? BaseUri { get; set; }

    public Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest request)
        where TRequest : RequestMessage =>
        HttpExchange.SendRecord<TData, TError>(request, settings, body => SendAsync<TData, TError>(path, method, body));

    public Task<ResponseMessage<TData, TError>> SendAsync<TData, TError>(string path, HttpMethod method, string body) =>
        HttpExchange.SendText<TData, TError>(BaseUri, path, method.Verb(), body, escapeNames: false, bearerToken: null, settings);
}
