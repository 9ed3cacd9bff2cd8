using System.Globalization;
using System.Text;
using Engine.Assets;
using Engine.Loop;
using Engine.Tasks;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Logging;

namespace Quorvex.Platform.Http;

/// <summary>
/// One request through the run's HTTP invoker, shared by all three clients (the platform's, the ads library's and the
/// live-ops client's): servers are reached over HTTPS, or HTTP on loopback, and answers are read up to a bound.
/// </summary>
public static class HttpExchange
{
    /// <summary>Largest answer body that the game server's and the bidding server's clients read.</summary>
    public const long MaxResponseBytes = 8L * 1024 * 1024;

    private const string Tag = "[QVXSDK][Http] ";

    /// <summary>The request record as JSON text; null, with the failure logged, when it cannot be written.</summary>
    public static string? Serialize(object request, JsonSerializerSettings settings)
    {
        try
        {
            return JsonConvert.SerializeObject(request, request.GetType(), settings);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            LoggerFactory.Default.GetLogger().Error?.Log(Tag + "Failed to serialize request");
            Logger.LogException(exception);
            return null;
        }
    }

    /// <summary>
    /// The typed send of both clients: the record as JSON text through <paramref name="send"/>; a record that cannot be
    /// written fails at once.
    /// </summary>
    public static async Task<ResponseMessage<TData, TError>> SendRecord<TData, TError>(object request, JsonSerializerSettings settings,
        Func<string, Task<ResponseMessage<TData, TError>>> send)
    {
        if (Serialize(request, settings) is not { } body)
            return new ResponseMessage<TData, TError> { RequestStartTime = Engine.Loop.Time.UtcNow };
        return await send(body);
    }

    /// <summary>
    /// The text send of both clients. Without a base address nothing is sent. Otherwise the address is the base
    /// address without its own path, with the given path (and for GET the body as a query, its names encoded when
    /// <paramref name="escapeNames"/>), and the exchange is answered.
    /// </summary>
    public static async Task<ResponseMessage<TData, TError>> SendText<TData, TError>(Uri? baseUri, string path, string verb, string body,
        bool escapeNames, string? bearerToken, JsonSerializerSettings settings)
    {
        var result = new ResponseMessage<TData, TError> { RequestStartTime = Engine.Loop.Time.UtcNow };
        if (baseUri is null)
            return result;
        var builder = new UriBuilder(baseUri.ToString().Trim('/')) { Path = path };
        if (verb == "GET")
            builder.Query = QueryFrom(body, escapeNames);
        await Answer(result, path, builder.Uri.ToString(), verb, body, bearerToken, settings);
        return result;
    }

    /// <summary>
    /// Sends one JSON exchange (the body goes with POST and PUT only), logs the request and the answer, and reads the
    /// answer into <paramref name="answer"/>: below 500 the body is parsed as the error record from 400 on, else as the
    /// data record; a body that does not parse is logged as a <see cref="ServerResponseDeserializationException"/> and
    /// leaves both empty. No answer, and an answer over <see cref="MaxResponseBytes"/>, leave the exchange failed.
    /// </summary>
    private static async Task Answer<TData, TError>(ResponseMessage<TData, TError> answer, string path, string address, string verb, string body,
        string? bearerToken, JsonSerializerSettings settings)
    {
        var logger = LoggerFactory.Default.GetLogger();
        logger.Info?.Log($"{Tag}Request {verb} \"{address}\"\n{body}\n");
        var outcome = await Send(address, verb, verb is "POST" or "PUT" ? body : null, bearerToken);
        var elapsed = (Engine.Loop.Time.UtcNow - answer.RequestStartTime).TotalMilliseconds;
        logger.Info?.Log($"{Tag}Response {verb} \"{address}\" {outcome.Code} isDone: True result: {outcome.Result} time: {elapsed.ToString(CultureInfo.InvariantCulture)} ms\n{outcome.Text}\n");
        answer.HttpStatusCode = outcome.Code;
        if (outcome.Result == FetchResult.ConnectionError)
        {
            logger.Info?.Log($"{Tag}webRequest failed with error code: {outcome.Code}");
            return;
        }
        if (outcome.Result == FetchResult.DataProcessingError)
        {
            // An answer cut at the read bound is no answer: parsing what was kept would pass for an empty success.
            logger.Warning?.Log($"{Tag}Response {verb} \"{address}\" {outcome.Code} not read: {outcome.Text}");
            return;
        }

        var text = string.IsNullOrWhiteSpace(outcome.Text) ? "{}" : outcome.Text;
        if (outcome.Code < 500)
        {
            try
            {
                await Read(answer, outcome.Code, text, settings);
            }
            catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
            {
                logger.Error?.Log($"{Tag}Failed to deserialize response {verb} \"{address}\" {outcome.Code} isDone: True result: {outcome.Result}\n{text}\n");
                Logger.LogException(new ServerResponseDeserializationException(path, exception));
                answer.Data = default;
                answer.ErrorData = default;
                return;
            }
        }
        answer.StatusCode = StatusCode.Completed;
    }

    /// <summary>
    /// Parses an answer's body between two yields to the frame loop: from 400 on as the error record, below as the
    /// data record. A body that does not parse throws what the reader throws.
    /// </summary>
    /// <param name="settings">The client's; none for the JSON library's defaults.</param>
    public static async Task Read<TData, TError>(ResponseMessage<TData, TError> answer, int code, string text, JsonSerializerSettings? settings)
    {
        await Wait.Delay(1, TimeKind.Real);
        if (code >= 400)
            answer.ErrorData = JsonConvert.DeserializeObject<TError>(text, settings);
        else
            answer.Data = JsonConvert.DeserializeObject<TData>(text, settings);
        await Wait.Delay(1, TimeKind.Real);
    }

    /// <summary>
    /// The one sending path of every client: builds the engine request, sends it through the run's
    /// <see cref="RemoteContent"/> (which holds every address, redirects too, to the HTTPS-or-loopback rule) and reads
    /// the answer up to <paramref name="maxResponseBytes"/>.
    /// </summary>
    /// <param name="body">Sent as the JSON body when given; GET and DELETE send none.</param>
    /// <param name="bearerToken">Sent as the "Authorization" header when not empty.</param>
    /// <param name="maxResponseBytes">A longer answer is refused unread.</param>
    public static async Task<HttpOutcome> Send(string address, string verb, string? body, string? bearerToken = null,
        long maxResponseBytes = MaxResponseBytes)
    {
        var request = new RemoteRequest(verb.Length == 0 ? "GET" : verb, address)
        {
            Body = body is null ? null : Encoding.UTF8.GetBytes(body),
            ContentType = "application/json",
            BearerToken = bearerToken,
        };
        var outcome = await Runtime.Current.Service<RemoteContent>().SendAsync(request, maxResponseBytes);
        return new HttpOutcome(outcome.Result, outcome.StatusCode, outcome.Bytes is { } bytes ? Encoding.UTF8.GetString(bytes) : null, outcome.Error);
    }

    /// <summary>
    /// A GET's query: one name=value pair per top-level member of a JSON object, the value encoded (a text member
    /// without its quotes) and the name too when <paramref name="escapeNames"/>.
    /// </summary>
    public static string QueryFrom(string body, bool escapeNames)
    {
        if (string.IsNullOrWhiteSpace(body) || JToken.Parse(body) is not JObject members)
            return string.Empty;
        return string.Join("&", members.Properties().Select(p =>
            (escapeNames ? Uri.EscapeDataString(p.Name) : p.Name) + "=" + Uri.EscapeDataString(p.Value.Type switch
            {
                JTokenType.String => p.Value.Value<string>() ?? string.Empty,
                JTokenType.Object or JTokenType.Array => p.Value.ToString(Formatting.None),
                JTokenType.Boolean => p.Value.Value<bool>() ? "true" : "false",
                _ => Convert.ToString(((JValue)p.Value).Value, CultureInfo.InvariantCulture) ?? string.Empty,
            })));
    }
}
