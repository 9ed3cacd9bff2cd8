namespace Quorvex.Platform.Http;

/// <summary>
/// What one exchange writes into a client's answer, so that the platform's and the ads library's answer types are
/// filled by the same reading (<see cref="HttpExchange.Answer{TData, TError}"/>).
/// </summary>
public interface IHttpAnswer<TData, TError>
{
    DateTime RequestStartTime { get; }

    int HttpStatusCode { set; }

    TData? Data { set; }

    TError? ErrorData { set; }

    /// <summary>Marks the exchange completed: an answer came and its body was read.</summary>
    void Complete();
}
