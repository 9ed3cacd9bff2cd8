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

    /// <summary>
    /// Whether every code up to 299 with a parsed body is success, as the live-ops server's answers are read; for the
    /// platform's and the ads library's servers only 200 is.
    /// </summary>
    public bool EveryCodeTo299Succeeds { get; init; }

    /// <summary>A completed exchange with a parsed body and a success code; other 2xx codes count only where <see cref="EveryCodeTo299Succeeds"/>.</summary>
    public bool IsSuccessful => (EveryCodeTo299Succeeds ? HttpStatusCode <= 299 : HttpStatusCode == 200) && StatusCode == StatusCode.Completed && Data is not null;
}
