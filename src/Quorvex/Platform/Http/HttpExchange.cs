using System.Net.Http.Headers;
using System.Text;
using Engine.Assets;
using Engine.Loop;

namespace Quorvex.Platform.Http;

/// <summary>How one exchange ended: the engine's result state, the status code (0 without an answer) and the body text.</summary>
public sealed record HttpOutcome(FetchResult Result, int Code, string Text);

/// <summary>
/// One request through the run's HTTP invoker, shared by the platform's and the ads library's clients: servers are
/// reached over HTTPS, or HTTP on loopback, and answers are read up to a bound.
/// </summary>
public static class HttpExchange
{
    /// <summary>Largest answer body that is read.</summary>
    public const long MaxResponseBytes = 8L * 1024 * 1024;

    /// <param name="body">Sent as the JSON body when given; GET and DELETE send none.</param>
    /// <param name="bearerToken">Sent as the "Authorization" header when not empty.</param>
    public static async Task<HttpOutcome> Send(string address, string verb, string? body, string? bearerToken = null)
    {
        if (!RemoteContent.IsAllowedAddress(address, out var uri))
            return new HttpOutcome(FetchResult.ConnectionError, 0, "servers are reached over https, or http on loopback");
        var invoker = Runtime.Current.Service<RemoteContent>().Client;
        if (invoker is null)
            return new HttpOutcome(FetchResult.ConnectionError, 0, "no network here");
        using var request = new HttpRequestMessage(new System.Net.Http.HttpMethod(verb.Length == 0 ? "GET" : verb), uri);
        if (body is not null)
        {
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        }
        if (!string.IsNullOrEmpty(bearerToken))
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearerToken);
        try
        {
            using var response = await invoker.SendAsync(request, CancellationToken.None);
            var bytes = await ReadBounded(response.Content);
            var code = (int)response.StatusCode;
            if (bytes is null)
                return new HttpOutcome(FetchResult.DataProcessingError, code, string.Empty);
            return new HttpOutcome(code >= 400 ? FetchResult.ProtocolError : FetchResult.Success, code, Encoding.UTF8.GetString(bytes));
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or IOException)
        {
            return new HttpOutcome(FetchResult.ConnectionError, 0, exception.Message);
        }
    }

    private static async Task<byte[]?> ReadBounded(HttpContent content)
    {
        await using var stream = await content.ReadAsStreamAsync();
        using var buffer = new MemoryStream();
        var chunk = new byte[16384];
        int read;
        while ((read = await stream.ReadAsync(chunk)) > 0)
        {
            if (buffer.Length + read > MaxResponseBytes)
                return null;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }
}
