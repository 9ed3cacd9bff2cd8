namespace Tiles.App.Timers;

/// <summary>
/// A repeating timer on the frame loop: every interval of scaled game time it reports the elapsed seconds, and
/// finishes once they reach the maximum. The count is never reset, so a later start continues it.
/// For a screen's countdown (an offer's end); nothing uses it yet.
/// </summary>
public sealed class AsyncTimer(TimeSpan refreshInterval, Action<double> onFinish, TimeSpan maxTime, Action<double> onTick)
{
    private bool isRunning;
    private double elapsedTime;

    public void Invoke()
    {
        if (isRunning)
            return;
        isRunning = true;
        Run().Forget("The timer stopped on a failure");
    }

    public void Stop() => TimerFinished();

    private async Task Run()
    {
        while (isRunning)
        {
            await Wait.Seconds(refreshInterval.TotalSeconds);
            elapsedTime += refreshInterval.TotalSeconds;
            if (elapsedTime >= maxTime.TotalSeconds)
            {
                isRunning = false;
                onFinish(elapsedTime);
            }
            else
                onTick(elapsedTime);
        }
    }

    private void TimerFinished()
    {
        isRunning = false;
        onFinish(elapsedTime);
    }
}
