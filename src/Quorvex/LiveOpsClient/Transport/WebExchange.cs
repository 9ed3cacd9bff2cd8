using System.Text;
using Engine.Assets;
using Engine.Loop;

namespace Quorvex.LiveOpsClient.Transport;

/// <summary>What one web request gave: the status (0 without a response), whether it failed without a response, the body.</summary>
public sealed record WebExchangeResult(int ResponseCode, bool IsNetworkError, string Text, string? Error);

/// <summary>
/// One web request through the run's <see cref="RemoteContent"/>: servers only over HTTPS, or HTTP on loopback (each
/// redirect too), a time-out on silence, and the answer read up to a bound.
/// </summary>
public static class WebExchange
{
    /// <summary>Largest answer body that is read; the live-ops answers are small JSON documents.</summary>
    public const int MaxResponseBytes = 4 * 1024 * 1024;

    public static async Task<WebExchangeResult> SendAsync(Uri address, string verb, byte[]? jsonBody)
    {
        var request = new RemoteRequest(verb.Length == 0 ? "GET" : verb, address.ToString()) { Body = jsonBody, ContentType = "application/json" };
        var outcome = await Runtime.Current.Service<RemoteContent>().SendAsync(request, MaxResponseBytes);
        return outcome.Result switch
        {
            FetchResult.Success or FetchResult.ProtocolError => new WebExchangeResult(outcome.StatusCode, false, Encoding.UTF8.GetString(outcome.Bytes ?? []), null),
            // An answer over the bound keeps its status, so the client names what it refused.
            FetchResult.DataProcessingError => new WebExchangeResult(outcome.StatusCode, true, string.Empty, outcome.Error),
            _ => new WebExchangeResult(0, true, string.Empty, outcome.Error),
        };
    }
}
