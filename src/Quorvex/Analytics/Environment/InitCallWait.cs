using Engine.Logging;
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
}
