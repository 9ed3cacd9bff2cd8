using System.Net.Http.Headers;
using System.Text;
using Engine.Assets;
using Engine.Loop;

namespace Quorvex.LiveOpsClient.Transport;

/// <summary>What one web request gave: the status (0 without a response), whether it failed without a response, the body.</summary>
public sealed record WebExchangeResult(int ResponseCode, bool IsNetworkError, string Text, string? Error);

/// <summary>
/// One web request through the run's HTTP invoker: servers only over HTTPS, or HTTP on loopback, and the answer read
/// up to a bound.
/// </summary>
public static class WebExchange
{
    /// <summary>Largest answer body that is read; the live-ops answers are small JSON documents.</summary>
    public const int MaxResponseBytes = 4 * 1024 * 1024;

    public static async Task<WebExchangeResult> SendAsync(Uri address, string verb, byte[]? jsonBody)
    {
        if (!RemoteContent.IsAllowedAddress(address.ToString(), out var uri) || uri is null)
            return new WebExchangeResult(0, true, string.Empty, "only https, or http on loopback, is reached");
        var invoker = Runtime.Current.Service<RemoteContent>().Client;
        if (invoker is null)
            return new WebExchangeResult(0, true, string.Empty, "no network here");
        using var request = new HttpRequestMessage(new System.Net.Http.HttpMethod(verb.Length == 0 ? "GET" : verb), uri);
        if (jsonBody is not null)
        {
            request.Content = new ByteArrayContent(jsonBody);
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        }
        try
        {
            using var response = await invoker.SendAsync(request, CancellationToken.None);
            var code = (int)response.StatusCode;
            var bytes = await ReadBounded(response.Content);
            return bytes is null
                ? new WebExchangeResult(code, true, string.Empty, $"the body is over the limit of {MaxResponseBytes} bytes")
                : new WebExchangeResult(code, false, Encoding.UTF8.GetString(bytes), null);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or IOException)
        {
            return new WebExchangeResult(0, true, string.Empty, exception.Message);
        }
    }

    private static async Task<byte[]?> ReadBounded(HttpContent content)
    {
        if (content.Headers.ContentLength > MaxResponseBytes)
            return null;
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
