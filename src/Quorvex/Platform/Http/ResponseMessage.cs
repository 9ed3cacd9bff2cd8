namespace Quorvex.Platform.Http;

/// <summary>How an exchange ended, with the parsed success or error body.</summary>
public sealed class ResponseMessage<TData, TError>
{
    public StatusCode StatusCode { get; set; } = StatusCode.Failed;

    /// <summary>The HTTP response code; 0 until an answer arrived.</summary>
    public int HttpStatusCode { get; set; }

    public TData? Data { get; set; }

    public TError? ErrorData { get; set; }

    public DateTime RequestStartTime { get; set; }

    /// <summary>Only 200 with a parsed body is success; other 2xx codes are not.</summary>
    public bool IsSuccessful => HttpStatusCode == 200 && StatusCode == StatusCode.Completed && Data is not null;
}
