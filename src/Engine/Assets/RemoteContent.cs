using System.Net;
using System.Net.Http.Headers;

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
/// The one way the run talks to servers: only https, or http on loopback, through the run's HTTP client (the
/// composition supplies it), with a bound on the bytes. Redirects are followed here, each target held to the same
/// rule, and a request that stays silent for <see cref="TimeoutSeconds"/>, or takes longer than
/// <see cref="MaxDurationSeconds"/> in all, ends as a connection error. One per run.
/// </summary>
public sealed class RemoteContent
{
    /// <summary>Most redirects followed for one request.</summary>
    public const int MaxRedirects = 5;

    private const string AddressRule = "only https, or http on loopback, is fetched";

    /// <summary>What sends the requests: an HTTP client, or an invoker over a handler (the local backend's, a test's).</summary>
    public HttpMessageInvoker? Client { get; set; }

    public AssetLimits Limits { get; set; } = AssetLimits.Default;

    /// <summary>Longest wait, in the run's real seconds, for an answer or for the next bytes of its body; infinity for none.</summary>
    public double TimeoutSeconds { get; set; } = 30;

    /// <summary>
    /// Longest a whole request may take, in the run's real seconds, however steadily its bytes come; infinity for none.
    /// A server trickling its answer would otherwise hold the request for as long as it likes.
    /// </summary>
    public double MaxDurationSeconds { get; set; } = 120;

    /// <summary>Whether an address may be fetched: https anywhere, http only on this machine.</summary>
    public static bool IsAllowedAddress(string? address, out Uri? uri)
    {
        uri = null;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed) || !IsAllowed(parsed))
            return false;
        uri = parsed;
        return true;
    }

    private static bool IsAllowed(Uri uri) =>
        uri.IsAbsoluteUri
        && string.IsNullOrEmpty(uri.UserInfo)
        && (uri.Scheme == Uri.UriSchemeHttps
            || (uri.Scheme == Uri.UriSchemeHttp && (uri.IsLoopback || uri.Host.Equals("localhost", StringComparison.OrdinalIgnoreCase))));

    /// <summary>GETs the address; <paramref name="progress"/> hears 0…1 as the body arrives. Never throws for a failure.</summary>
    public Task<FetchOutcome> FetchAsync(string address, long? maxBytes = null, Action<float>? progress = null, CancellationToken cancel = default) =>
        SendAsync(new RemoteRequest("GET", address), maxBytes ?? Limits.MaxDownloadBytes, progress, readErrorBody: false, cancel);

    /// <summary>
    /// Sends the request and reads its answer up to <paramref name="maxBytes"/>. An answer from 400 on is a
    /// <see cref="FetchResult.ProtocolError"/>, with its body when <paramref name="readErrorBody"/>; a body over the
    /// bound is a <see cref="FetchResult.DataProcessingError"/>. Never throws for a failure.
    /// </summary>
    public async Task<FetchOutcome> SendAsync(RemoteRequest request, long maxBytes, Action<float>? progress = null, bool readErrorBody = true,
        CancellationToken cancel = default)
    {
        if (!IsAllowedAddress(request.Address, out var uri))
            return new FetchOutcome(FetchResult.ConnectionError, 0, AddressRule, null);
        if (Client is null)
            return new FetchOutcome(FetchResult.ConnectionError, 0, "no network here", null);
        if (cancel.IsCancellationRequested)
            return new FetchOutcome(FetchResult.ConnectionError, 0, "cancelled", null);
        using var timer = new SilenceTimer(TimeoutSeconds, MaxDurationSeconds, cancel);
        var status = 0;
        try
        {
            var (response, refused) = await SendFollowingRedirects(Client, request, uri!, timer);
            if (refused is not null)
                return refused;
            using (response)
            {
                status = (int)response!.StatusCode;
                var failed = status >= 400;
                if (failed && !readErrorBody)
                    return new FetchOutcome(FetchResult.ProtocolError, status, $"HTTP/1.1 {status} {ReasonOf(response.StatusCode)}", null);
                var length = response.Content.Headers.ContentLength;
                if (length > maxBytes)
                    return new FetchOutcome(FetchResult.DataProcessingError, status, $"the body of {length} bytes is over the limit of {maxBytes}", null);
                var bytes = await ReadBounded(response.Content, length, maxBytes, progress, timer);
                if (bytes is null)
                    return new FetchOutcome(FetchResult.DataProcessingError, status, $"the body is over the limit of {maxBytes} bytes", null);
                return failed
                    ? new FetchOutcome(FetchResult.ProtocolError, status, $"HTTP/1.1 {status} {ReasonOf(response.StatusCode)}", bytes)
                    : new FetchOutcome(FetchResult.Success, status, null, bytes);
            }
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or TimeoutException or IOException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            // A malformed answer, a handler's own refusal or the time-out: every way a request breaks is a failed fetch.
            var reason = timer.TimedOut ? timer.Reason : exception.Message;
            return new FetchOutcome(FetchResult.ConnectionError, status, reason, null);
        }
    }

    /// <summary>
    /// The answer at the end of at most <see cref="MaxRedirects"/> redirects, or the refusal of a target that breaks
    /// the address rule. 303, and 301 or 302 after a POST, go on as a GET without the body, as browsers do.
    /// </summary>
    private static async Task<(HttpResponseMessage? Response, FetchOutcome? Refused)> SendFollowingRedirects(HttpMessageInvoker client,
        RemoteRequest request, Uri uri, SilenceTimer timer)
    {
        var method = request.Method;
        var body = request.Body;
        for (var hops = 0; ; hops++)
        {
            using var message = Build(request, method, uri, body);
            var response = await timer.Within(client.SendAsync(message, timer.Token));
            // A handler that follows redirects on its own is held to the rule at least for where it ended.
            if (response.RequestMessage?.RequestUri is { } reached && reached != uri && !IsAllowed(reached))
            {
                response.Dispose();
                return (null, Refusal(reached, "was redirected to"));
            }
            if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
                return (response, null);
            var status = (int)response.StatusCode;
            response.Dispose();
            if (hops == MaxRedirects)
                return (null, new FetchOutcome(FetchResult.ConnectionError, status, $"more than {MaxRedirects} redirects", null));
            var target = location.IsAbsoluteUri ? location : new Uri(uri, location);
            if (!IsAllowed(target))
                return (null, Refusal(target, "redirects to"));
            if (status == 303 || (status is 301 or 302 && method == "POST"))
            {
                method = "GET";
                body = null;
            }
            uri = target;
        }
    }

    private static FetchOutcome Refusal(Uri target, string how) =>
        new(FetchResult.ConnectionError, 0, $"the answer {how} \"{target.GetLeftPart(UriPartial.Authority)}\": {AddressRule}", null);

    private static bool IsRedirect(HttpStatusCode code) => (int)code is 301 or 302 or 303 or 307 or 308;

    private static HttpRequestMessage Build(RemoteRequest request, string method, Uri uri, byte[]? body)
    {
        var message = new HttpRequestMessage(new HttpMethod(method), uri);
        if (body is not null && method is not ("GET" or "DELETE"))
        {
            message.Content = new ByteArrayContent(body);
            if (request.ContentType is { } type)
                message.Content.Headers.ContentType = new MediaTypeHeaderValue(type);
        }
        if (!string.IsNullOrEmpty(request.BearerToken))
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", request.BearerToken);
        return message;
    }

    private static async Task<byte[]?> ReadBounded(HttpContent content, long? length, long limit, Action<float>? progress, SilenceTimer timer)
    {
        await using var stream = await timer.Within(content.ReadAsStreamAsync(timer.Token));
        using var buffer = new MemoryStream(length is > 0 and < int.MaxValue ? (int)length.Value : 0);
        var chunk = new byte[81920];
        int read;
        while ((read = await timer.Within(stream.ReadAsync(chunk, timer.Token).AsTask())) > 0)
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
