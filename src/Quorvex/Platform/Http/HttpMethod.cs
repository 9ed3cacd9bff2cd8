namespace Quorvex.Platform.Http;

/// <summary>The verbs the clients send: the platform's, the ads library's and the live-ops client's.</summary>
public enum HttpMethod
{
    GET,
    POST,
    PUT,
    DELETE,
}

public static class HttpMethodVerbs
{
    /// <summary>"GET", "POST", "PUT" or "DELETE"; the empty text for any other value.</summary>
    public static string Verb(this HttpMethod method) => method switch
    {
        HttpMethod.GET => "GET",
        HttpMethod.POST => "POST",
        HttpMethod.PUT => "PUT",
        HttpMethod.DELETE => "DELETE",
        _ => "",
    };
}
