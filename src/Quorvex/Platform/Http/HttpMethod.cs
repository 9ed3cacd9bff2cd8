namespace Quorvex.Platform.Http;

/// <summary>The verbs the client sends.</summary>
public enum HttpMethod
{
    GET,
    POST,
    PUT,
    DELETE,
}
