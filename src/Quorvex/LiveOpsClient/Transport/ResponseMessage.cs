using StatusCode = Quorvex.Platform.Http.StatusCode;

namespace Quorvex.LiveOpsClient.Transport;

/// <summary>How one request ended; the client never throws for a network, server or JSON failure.</summary>
public sealed class ResponseMessage<TData, TError>
    where TData : class
    where TError : class
{
    public StatusCode StatusCode { get; set; } = StatusCode.Failed;

    /// <summary>0 when no response arrived.</summary>
    public int HttpStatusCode { get; set; }

    public TData? Data { get; set; }

    public TError? ErrorData { get; set; }

    public DateTime RequestStartTime { get; set; }

    public bool IsSuccessful => HttpStatusCode <= 299 && StatusCode == StatusCode.Completed && Data is not null;
}
