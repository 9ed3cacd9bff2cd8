using Engine.Tasks;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Handlers;

/// <summary>
/// One endpoint's caller: its token is busy while it works (calls meanwhile are dropped or wait, by its order), and
/// it sends only once the tokens of the handlers it follows are free.
/// </summary>
public abstract class BaseRequestHandler(bool completed, RequestOrder requestOrder, ILiveOpsLogger liveOpsLogger, IHttpClient client) : IRequestHandler
{
    private readonly RequestToken requestToken = new(completed);
    private readonly List<RequestToken> blockingRequestTokens = [];

    protected ILiveOpsLogger LiveOpsLogger => liveOpsLogger;

    protected IHttpClient Client => client;

    public virtual RequestToken RequestToken => requestToken;

    public virtual void AddBlockingRequestToken(RequestToken requestToken) => blockingRequestTokens.Add(requestToken);

    public virtual void Invoke() => InvokeAsync().Forget("[QVXLiveOps] " + GetType().Name);

    public virtual async Task InvokeAsync()
    {
        if (!await WaitForOrderAsync())
            return;
        requestToken.SetBusy();
        // Freed whatever happens inside, so neither this handler nor those that follow it wait for the rest of the run.
        try
        {
            await WaitForBlockingRequestTokens();
            await HandleAsync();
        }
        finally
        {
            requestToken.SetFree();
        }
    }

    protected abstract Task HandleAsync();

    protected async Task<bool> WaitForOrderAsync()
    {
        if (requestOrder == RequestOrder.Interruption)
            return requestToken.Free;
        while (!requestToken.Free)
            await requestToken.Task;
        return true;
    }

    protected async Task WaitForBlockingRequestTokens()
    {
        foreach (var token in blockingRequestTokens)
            await token.Task;
    }

    protected static bool ShouldLoop() => true;
}
