using System.Globalization;
using System.Text;
using Engine.Loop;
using Engine.Tasks;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.Platform.Json;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;
using StatusCode = Quorvex.Platform.Http.StatusCode;

namespace Quorvex.LiveOpsClient.Transport;

/// <summary>
/// Turns one typed request into one JSON exchange under the base address: no authorization or signature header, no
/// query string. Every outcome comes back as a <see cref="ResponseMessage{TData,TError}"/>; nothing is thrown.
/// </summary>
public sealed class EngineHttpClient(Uri? baseUri, ILiveOpsLogger logger) : IHttpClient
{
    private Uri? baseUri = baseUri;

    public Uri? Url
    {
        get => baseUri;
        set => baseUri = value;
    }

    public async Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest requestMessage)
        where TData : class
        where TError : class
    {
        var result = new ResponseMessage<TData, TError> { StatusCode = StatusCode.Failed, RequestStartTime = Time.UtcNow };
        if (baseUri is null)
            return result;
        var verb = Quorvex.Platform.Http.HttpMethodVerbs.Verb(method);
        var address = new Uri(baseUri.ToString().Trim('/') + path, UriKind.Absolute);
        string json;
        try
        {
            json = JsonConvert.SerializeObject(requestMessage);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            logger.Log("[QVXLiveOps][Http] Exception during json serialization");
            logger.Log(exception.ToString());
            return result;
        }
        // The request and its answer are written out only for a log that keeps them: a body is a few kilobytes.
        if (logger.Enabled)
            logger.Log($"[QVXLiveOps][Http] Request {verb} \"{address}\"\n{json}\n");
        var upload = method is HttpMethod.POST or HttpMethod.PUT ? Encoding.UTF8.GetBytes(json) : null;
        var exchange = await WebExchange.SendAsync(address, verb, upload);
        // The exchange has been awaited to its end, so it is done, whether or not the network failed.
        const bool isDone = true;
        if (logger.Enabled)
        {
            var elapsed = (Time.UtcNow - result.RequestStartTime).TotalMilliseconds.ToString(CultureInfo.InvariantCulture);
            logger.Log($"[QVXLiveOps][Http] Response {verb} \"{address}\" {exchange.ResponseCode} isDone: {isDone} isError: {exchange.IsNetworkError} time: {elapsed} ms\n{LoggedBody.Unparsed(exchange.Text)}\n");
        }
        result.HttpStatusCode = exchange.ResponseCode;
        if (exchange.IsNetworkError)
        {
            if (exchange.ResponseCode != 0)
                logger.LogError($"[QVXLiveOps][Http] Response {verb} \"{address}\" {exchange.ResponseCode} refused: {exchange.Error}");
            logger.Log("webRequest failed with error code: " + exchange.ResponseCode);
            return result;
        }
        var text = exchange.Text;
        if (text.Length == 0 || exchange.ResponseCode >= 500)
        {
            result.StatusCode = StatusCode.Completed;
            return result;
        }
        try
        {
            await Wait.Delay(1, TimeKind.Real);
            if (exchange.ResponseCode >= 400)
                result.ErrorData = JsonConvert.DeserializeObject<TError>(text);
            else
                result.Data = JsonConvert.DeserializeObject<TData>(text);
            await Wait.Delay(1, TimeKind.Real);
            result.StatusCode = StatusCode.Completed;
        }
        catch (Exception exception) when (JSON.IsReadFailure(exception))
        {
            logger.LogError($"[QVXLiveOps][Http] Failed to deserialize response {verb} \"{address}\" {exchange.ResponseCode} isDone: {isDone} isError: {exchange.IsNetworkError}\n{LoggedBody.Unparsed(text)}\n");
            Engine.Logging.Log.Exception(exception, "[QVXLiveOps][Http] " + path);
            result.Data = null;
            result.ErrorData = null;
            result.StatusCode = StatusCode.Failed;
        }
        return result;
    }
}
