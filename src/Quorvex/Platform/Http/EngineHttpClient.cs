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

    public async Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest request)
        where TRequest : RequestMessage
    {
        if (HttpExchange.Serialize(request, settings) is not { } body)
            return new ResponseMessage<TData, TError> { RequestStartTime = Engine.Loop.Time.UtcNow };
        return await SendAsync<TData, TError>(path, method, body);
    }

    public async Task<ResponseMessage<TData, TError>> SendAsync<TData, TError>(string path, HttpMethod method, string body)
    {
        var result = new ResponseMessage<TData, TError> { RequestStartTime = Engine.Loop.Time.UtcNow };
        if (BaseUri is null)
            return result;
        var verb = method switch
        {
            HttpMethod.GET => "GET",
            HttpMethod.POST => "POST",
            HttpMethod.PUT => "PUT",
            HttpMethod.DELETE => "DELETE",
            _ => "",
        };
        var address = BuildAddress(path, method, body);
        await HttpExchange.Answer(result, path, address, verb, body, null, settings, static (p, e) => new ServerResponseDeserializationException(p, e));
        return result;
    }

    /// <summary>The base address without its own path, with the given path (and for GET the body as a query).</summary>
    private string BuildAddress(string path, HttpMethod method, string body)
    {
        var builder = new UriBuilder(BaseUri!.ToString().Trim('/')) { Path = path };
        if (method == HttpMethod.GET)
            builder.Query = HttpExchange.QueryFrom(body, escapeNames: false);
        return builder.Uri.ToString();
    }
}
