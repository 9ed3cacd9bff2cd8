using Engine.Loop;
using Quorvex.Ads.Core;

namespace Quorvex.Ads.Rules;

/// <summary>A UTC moment with the app's total pause time then, so the time spent paused since can be left out.</summary>
public readonly record struct DateTimeWithPause(DateTime Date, float Pause)
{
    public static DateTimeWithPause UtcNow => new(Time.UtcNow, AdManager.StaticProxy?.AppInfo.TotalPauseTime ?? 0f);

    public float SecondsPassed(bool includePauseTime)
    {
        var seconds = (float)(Time.UtcNow - Date).TotalSeconds;
        if (includePauseTime)
            return seconds;
        var pauseNow = AdManager.StaticProxy?.AppInfo.TotalPauseTime ?? 0f;
        return seconds - (pauseNow - Pause);
    }
}
