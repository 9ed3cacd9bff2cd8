namespace Quorvex.LiveOpsClient.Handlers;

public enum RequestOrder
{
    /// <summary>A call that arrives while the handler is busy is dropped.</summary>
    Interruption = 0,

    /// <summary>Such a call waits for its turn.</summary>
    Waiting = 1,
}
