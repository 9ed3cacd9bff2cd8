using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using HttpExchange = Quorvex.Platform.Http.HttpExchange;
using HttpMethod = System.Net.Http.HttpMethod;

namespace Quorvex.Ads.Http;

/// <summary>
/// The ads library's own HTTP client: a JSON request to a path under one base address, with an optional bearer token
/// and no request signing. Secrets in its log lines are masked by the run's logger.
/// </summary>
public sealed class EngineHttpClient : IHttpClient
{
    private readonly JsonSerializerSettings settings = new() { Converters = { new StringEnumConverter() } };

    /// <summary>The server's absolute base address; its own path is dropped. While unset every send fails at once.</summary>
    public Uri? BaseUri { get; set; }

    /// <summary>Sent as "Authorization: Bearer …" when not empty.</summary>
    public string? BearerTokenAuthorization { get; set; }

    public async Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest requestMessage)
        where TRequest : RequestMessage
    {
        if (HttpExchange.Serialize(requestMessage, settings) is not { } body)
            return new ResponseMessage<TData, TError> { RequestStartTime = Engine.Loop.Time.UtcNow };
        return await SendAsync<TData, TError>(path, method, body);
    }

    /// <summary>The raw send, with the body already JSON text.</summary>
    public async Task<ResponseMessage<TData, TError>> SendAsync<TData, TError>(string path, HttpMethod method, string postContent)
    {
        var result = new ResponseMessage<TData, TError> { RequestStartTime = Engine.Loop.Time.UtcNow };
        if (BaseUri is null)
            return result;
        var verb = ToHttpVerb(method);
        var builder = new UriBuilder(BaseUri.ToString().Trim('/')) { Path = path };
        if (method == HttpMethod.Get)
            builder.Query = GetQuery(postContent);
        var address = builder.Uri.ToString();
        await HttpExchange.Answer(result, path, address, verb, postContent, BearerTokenAuthorization, settings,
            static (p, e) => new ServerResponseDeserializationException(p, e));
        return result;
    }

    /// <summary>"GET", "POST", "PUT" or "DELETE"; the empty text for any other method.</summary>
    public static string ToHttpVerb(HttpMethod method) =>
        method == HttpMethod.Get ? "GET"
        : method == HttpMethod.Post ? "POST"
        : method == HttpMethod.Put ? "PUT"
        : method == HttpMethod.Delete ? "DELETE"
        : string.Empty;

    /// <summary>One encoded name=value pair per top-level member of a JSON object; a text member without its quotes.</summary>
    public static string GetQuery(string postContent) => HttpExchange.QueryFrom(postContent, escapeNames: true);
}
