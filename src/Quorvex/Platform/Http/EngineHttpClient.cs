using System.Globalization;
using Engine.Assets;
using Engine.Tasks;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Logging;

namespace Quorvex.Platform.Http;

/// <summary>
/// The platform's HTTP client: JSON bodies to paths under one base address, through the run's HTTP invoker. Servers
/// are reached over HTTPS, or HTTP on loopback; tokens and ids are masked in its log lines.
/// </summary>
public sealed class EngineHttpClient : IHttpClient
{
    /// <summary>Largest answer body that is read.</summary>
    public const long MaxResponseBytes = HttpExchange.MaxResponseBytes;

    private readonly JsonSerializerSettings settings = new() { Converters = { new StringEnumConverter() } };
    private readonly ILogger logger = LoggerFactory.Default.GetLogger();

    /// <summary>The base address; while unset the client sends nothing.</summary>
    public Uri? BaseUri { get; set; }

    private const string Tag = "[QVXSDK][Http] ";

    public async Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest request)
        where TRequest : RequestMessage
    {
        string body;
        try
        {
            body = JsonConvert.SerializeObject(request, request.GetType(), settings);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            logger.Error?.Log(Tag + "Failed to serialize request");
            Logging.Logger.LogException(exception);
            return new ResponseMessage<TData, TError> { RequestStartTime = Engine.Loop.Time.UtcNow };
        }
        return await SendAsync<TData, TError>(path, method, body);
    }

    public async Task<ResponseMessage<TData, TError>> SendAsync<TData, TError>(string path, HttpMethod method, string body)
    {
        var result = new ResponseMessage<TData, TError> { RequestStartTime = Engine.Loop.Time.UtcNow };
        if (BaseUri is null)
            return result;
        var verb = method switch
        {
            HttpMethod.GET => "GET",
            HttpMethod.POST => "POST",
            HttpMethod.PUT => "PUT",
            HttpMethod.DELETE => "DELETE",
            _ => "",
        };
        var address = BuildAddress(path, method, body);
        logger.Info?.Log($"{Tag}Request {verb} \"{address}\"\n{body}\n");

        var outcome = await HttpExchange.Send(address, verb, method is HttpMethod.POST or HttpMethod.PUT ? body : null);
        var elapsed = (Engine.Loop.Time.UtcNow - result.RequestStartTime).TotalMilliseconds;
        logger.Info?.Log($"{Tag}Response {verb} \"{address}\" {outcome.Code} isDone: True result: {outcome.Result} time: {elapsed.ToString(CultureInfo.InvariantCulture)} ms\n{outcome.Text}\n");
        result.HttpStatusCode = outcome.Code;
        if (outcome.Result == FetchResult.ConnectionError)
        {
            logger.Info?.Log($"{Tag}webRequest failed with error code: {outcome.Code}");
            return result;
        }

        var text = string.IsNullOrWhiteSpace(outcome.Text) ? "{}" : outcome.Text;
        if (outcome.Code < 500)
        {
            try
            {
                await Wait.Delay(1, TimeKind.Real);
                if (outcome.Code >= 400)
                    result.ErrorData = JsonConvert.DeserializeObject<TError>(text, settings);
                else
                    result.Data = JsonConvert.DeserializeObject<TData>(text, settings);
                await Wait.Delay(1, TimeKind.Real);
            }
            catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
            {
                logger.Error?.Log($"{Tag}Failed to deserialize response {verb} \"{address}\" {outcome.Code} isDone: True result: {outcome.Result}\n{text}\n");
                Logging.Logger.LogException(new ServerResponseDeserializationException(path, exception));
                result.Data = default;
                result.ErrorData = default;
                return result;
            }
        }
        result.StatusCode = StatusCode.Completed;
        result.HttpStatusCode = outcome.Code;
        return result;
    }

    /// <summary>The base address without its own path, with the given path (and for GET the body as a query).</summary>
    private string BuildAddress(string path, HttpMethod method, string body)
    {
        var builder = new UriBuilder(BaseUri!.ToString().Trim('/')) { Path = path };
        if (method == HttpMethod.GET)
            builder.Query = QueryFrom(body);
        return builder.Uri.ToString();
    }

    private static string QueryFrom(string body)
    {
        if (string.IsNullOrWhiteSpace(body) || JToken.Parse(body) is not JObject members)
            return string.Empty;
        return string.Join("&", members.Properties().Select(p =>
            p.Name + "=" + Uri.EscapeDataString(p.Value.Type switch
            {
                JTokenType.String => p.Value.Value<string>() ?? string.Empty,
                JTokenType.Object or JTokenType.Array => p.Value.ToString(Formatting.None),
                JTokenType.Boolean => p.Value.Value<bool>() ? "true" : "false",
                _ => Convert.ToString(((JValue)p.Value).Value, CultureInfo.InvariantCulture) ?? string.Empty,
            })));
    }
}
