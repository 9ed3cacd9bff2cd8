using Engine.Logging;
using Engine.Loop;
using Engine.Tasks;

namespace Quorvex.Analytics.Environment;

/// <summary>Waits for a successful init call; a failed one is waited out until the client replaces it.</summary>
public static class InitCallWait
{
    public static async Task ForSuccess(Func<Task> current)
    {
        while (true)
        {
            var task = current();
            try
            {
                await task;
                return;
            }
            catch (Exception exception)
            {
                Log.Warning("[QVXSDK][Analytics] The init call failed; events wait for the next one: " + exception.Message);
            }
            await Wait.Until(() => !ReferenceEquals(current(), task));
        }
    }

    /// <summary>
    /// Waits for a successful init call, then for what is left of the batching delay, in real time. The delay is
    /// read once the init has answered, since the answer may set it.
    /// </summary>
    public static async Task ForSuccessThenBatch(Func<Task> current, Func<int> batchingDelayMs)
    {
        var started = Time.RealtimeSinceStartup;
        await ForSuccess(current);
        var waited = (int)((Time.RealtimeSinceStartup - started) * 1000.0);
        var delay = Math.Max(batchingDelayMs() - waited, 0);
        if (delay > 0)
            await Wait.Delay(delay, TimeKind.Real);
    }
}
