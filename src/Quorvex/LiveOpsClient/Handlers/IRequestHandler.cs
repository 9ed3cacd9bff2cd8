using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Handlers;

public interface IRequestHandler
{
    RequestToken RequestToken { get; }

    void AddBlockingRequestToken(RequestToken requestToken);

    /// <summary>Starts the handler and returns at once; a failure goes to the engine's log.</summary>
    void Invoke();

    Task InvokeAsync();
}
