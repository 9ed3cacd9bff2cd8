using System.Net;

namespace Engine.Assets;

/// <summary>How a fetch of remote content ended, in the terms that callers report.</summary>
public enum FetchResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}

/// <summary>A finished fetch: the outcome, the HTTP status, a reason for a failure, and the bytes on success.</summary>
public sealed record FetchOutcome(FetchResult Result, int StatusCode, string? Error, byte[]? Bytes)
{
    public bool Succeeded => Result == FetchResult.Success;
}

/// <summary>
/// The one way content is fetched by address: only https, or http on loopback, through the run's HTTP client (the
/// composition supplies it), with a bound on the bytes. One per run.
/// </summary>
public sealed class RemoteContent
{
    /// <summary>What sends the requests: an HTTP client, or an invoker over a handler (the local backend's, a test's).</summary>
    public HttpMessageInvoker? Client { get; set; }

    public AssetLimits Limits { get; set; } = AssetLimits.Default;

    /// <summary>Whether an address may be fetched: https anywhere, http only on this machine.</summary>
    public static bool IsAllowedAddress(string? address, out Uri? uri)
    {
        uri = null;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed) || !string.IsNullOrEmpty(parsed.UserInfo))
            return false;
        var allowed = parsed.Scheme == Uri.UriSchemeHttps
            || (parsed.Scheme == Uri.UriSchemeHttp && (parsed.IsLoopback || parsed.Host.Equals("localhost", StringComparison.OrdinalIgnoreCase)));
        if (allowed)
            uri = parsed;
        return allowed;
    }

    /// <summary>GETs the address; <paramref name="progress"/> hears 0…1 as the body arrives. Never throws for a failure.</summary>
    public async Task<FetchOutcome> FetchAsync(string address, long? maxBytes = null, Action<float>? progress = null, CancellationToken cancel = default)
    {
        if (!IsAllowedAddress(address, out var uri))
            return new FetchOutcome(FetchResult.ConnectionError, 0, "only https, or http on loopback, is fetched", null);
        if (Client is null)
            return new FetchOutcome(FetchResult.ConnectionError, 0, "no network here", null);
        if (cancel.IsCancellationRequested)
            return new FetchOutcome(FetchResult.ConnectionError, 0, "cancelled", null);
        var limit = maxBytes ?? Limits.MaxDownloadBytes;
        HttpResponseMessage response;
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            response = await Client.SendAsync(request, cancel);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or IOException)
        {
            return new FetchOutcome(FetchResult.ConnectionError, 0, exception.Message, null);
        }
        using (response)
        {
            var status = (int)response.StatusCode;
            if (status >= 400)
                return new FetchOutcome(FetchResult.ProtocolError, status, $"HTTP/1.1 {status} {ReasonOf(response.StatusCode)}", null);
            var length = response.Content.Headers.ContentLength;
            if (length > limit)
                return new FetchOutcome(FetchResult.DataProcessingError, status, $"the body of {length} bytes is over the limit of {limit}", null);
            try
            {
                var bytes = await ReadBounded(response.Content, length, limit, progress, cancel);
                if (bytes is null)
                    return new FetchOutcome(FetchResult.DataProcessingError, status, $"the body is over the limit of {limit} bytes", null);
                return new FetchOutcome(FetchResult.Success, status, null, bytes);
            }
            catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or IOException)
            {
                return new FetchOutcome(FetchResult.ConnectionError, status, exception.Message, null);
            }
        }
    }

    private static async Task<byte[]?> ReadBounded(HttpContent content, long? length, long limit, Action<float>? progress, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel);
        using var buffer = new MemoryStream(length is > 0 and < int.MaxValue ? (int)length.Value : 0);
        var chunk = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel)) > 0)
        {
            if (buffer.Length + read > limit)
                return null;
            buffer.Write(chunk, 0, read);
            if (length is > 0)
                progress?.Invoke(Math.Min(1f, (float)buffer.Length / length.Value));
        }
        progress?.Invoke(1f);
        return buffer.ToArray();
    }

    private static string ReasonOf(HttpStatusCode code) => code.ToString();

}
