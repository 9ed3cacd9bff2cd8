using Engine.Tasks;

namespace Quorvex.UI.Screens;

/// <summary>The 100 ms poll of screen animations, in scaled game time, ending quietly with the object it watches.</summary>
internal static class ScreenWaits
{
    public const int PollMilliseconds = 100;

    /// <summary>False when the watched object has gone.</summary>
    public static async Task<bool> Poll(CancellationToken lifetime)
    {
        if (lifetime.IsCancellationRequested)
            return false;
        try
        {
            await Wait.Delay(PollMilliseconds, TimeKind.Scaled, lifetime);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
