using System.Globalization;
using Engine.Assets;
using Engine.Loop;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.Platform.Http;
using Quorvex.Platform.Json;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;
using StatusCode = Quorvex.Platform.Http.StatusCode;

namespace Quorvex.LiveOpsClient.Transport;

/// <summary>
/// Turns one typed request into one JSON exchange under the base address: no authorization or signature header, no
/// query string. It sends through the platform's <see cref="HttpExchange"/>, but reads and logs the answer the
/// live-ops way: any code up to 299 with a body is success, an empty or 5xx answer is completed unread, and every line
/// goes to <see cref="ILiveOpsLogger"/>. Every outcome comes back as a <see cref="ResponseMessage{TData,TError}"/>;
/// nothing is thrown.
/// </summary>
public sealed class EngineHttpClient(Uri? baseUri, ILiveOpsLogger logger) : IHttpClient
{
    /// <summary>Largest answer body that is read; the live-ops answers are small JSON documents.</summary>
    public const int MaxResponseBytes = 4 * 1024 * 1024;

    private const string Tag = "[QVXLiveOps][Http] ";

    public Uri? Url { get; set; } = baseUri;

    public async Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest requestMessage)
        where TData : class
        where TError : class
    {
        var result = new ResponseMessage<TData, TError> { RequestStartTime = Time.UtcNow, EveryCodeTo299Succeeds = true };
        if (Url is not { } baseAddress)
            return result;
        var verb = method.Verb();
        var address = new Uri(baseAddress.ToString().Trim('/') + path, UriKind.Absolute);
        string json;
        try
        {
            json = JsonConvert.SerializeObject(requestMessage);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            logger.Log(Tag + "Exception during json serialization");
            logger.Log(exception.ToString());
            return result;
        }
        // The request and its answer are written out only for a log that keeps them: a body is a few kilobytes.
        if (logger.Enabled)
            logger.Log($"{Tag}Request {verb} \"{address}\"\n{json}\n");
        var outcome = await HttpExchange.Send(address.ToString(), verb, method is HttpMethod.POST or HttpMethod.PUT ? json : null, maxResponseBytes: MaxResponseBytes);
        var text = outcome.Body ?? string.Empty;
        // The exchange has been awaited to its end, so it is done, whether or not the network failed.
        if (logger.Enabled)
        {
            var elapsed = (Time.UtcNow - result.RequestStartTime).TotalMilliseconds.ToString(CultureInfo.InvariantCulture);
            logger.Log($"{Tag}Response {verb} \"{address}\" {outcome.Code} isDone: True isError: {!outcome.Answered} time: {elapsed} ms\n{LoggedBody.Unparsed(text)}\n");
        }
        result.HttpStatusCode = outcome.Code;
        if (!outcome.Answered)
        {
            if (outcome.Result == FetchResult.DataProcessingError)
                logger.LogError($"{Tag}Response {verb} \"{address}\" {outcome.Code} refused: {outcome.Error}");
            logger.Log("webRequest failed with error code: " + outcome.Code);
            return result;
        }
        if (text.Length == 0 || outcome.Code >= 500)
        {
            result.StatusCode = StatusCode.Completed;
            return result;
        }
        try
        {
            await HttpExchange.Read(result, outcome.Code, text, settings: null);
            result.StatusCode = StatusCode.Completed;
        }
        catch (Exception exception) when (JSON.IsReadFailure(exception))
        {
            logger.LogError($"{Tag}Failed to deserialize response {verb} \"{address}\" {outcome.Code} isDone: True isError: False\n{LoggedBody.Unparsed(text)}\n");
            Engine.Logging.Log.Exception(exception, Tag + path);
            result.Data = null;
            result.ErrorData = null;
        }
        return result;
    }
}
