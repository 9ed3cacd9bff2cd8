using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Quorvex.Platform.Http;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.Ads.Http;

/// <summary>
/// The ads library's own HTTP client: a JSON request to a path under one base address, with an optional bearer token
/// and no request signing. It serves the platform's interface with the platform's request, response, status and method
/// types, and sends through the platform's exchange; only its encoded query names and its bearer token are its own.
/// </summary>
public sealed class EngineHttpClient : IHttpClient
{
    private readonly JsonSerializerSettings settings = new() { Converters = { new StringEnumConverter() } };

    /// <summary>The server's absolute base address; its own path is dropped. While unset every send fails at once.</summary>
    public Uri? BaseUri { get; set; }

    /// <summary>Sent as "Authorization: Bearer …" when not empty.</summary>
    public string? BearerTokenAuthorization { get; set; }

    public Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest requestMessage)
        where TRequest : RequestMessage =>
        HttpExchange.SendRecord<TData, TError>(requestMessage, settings, body => SendAsync<TData, TError>(path, method, body));

    /// <summary>The raw send, with the body already JSON text.</summary>
    public Task<ResponseMessage<TData, TError>> SendAsync<TData, TError>(string path, HttpMethod method, string postContent) =>
        HttpExchange.SendText<TData, TError>(BaseUri, path, ToHttpVerb(method), postContent, escapeNames: true, BearerTokenAuthorization, settings);

    /// <summary>"GET", "POST", "PUT" or "DELETE"; the empty text for any other method.</summary>
    public static string ToHttpVerb(HttpMethod method) => method.Verb();

    /// <summary>One encoded name=value pair per top-level member of a JSON object; a text member without its quotes.</summary>
    public static string GetQuery(string postContent) => HttpExchange.QueryFrom(postContent, escapeNames: true);
}
