/*
 * Keeps stopwatches by id and forwards each call to the one found. Initialize registers the
 * built-in ones and starts listening for focus changes, so it has to run before they are used.
 * Focus and game-pause events go through Toggle to each stopwatch whose setting asks for it, under
 * separate reasons: regaining focus while the game is still paused does not resume the count.
 */
using Quorvex.Platform.Sdk;
using Tiles.Core.Game;

namespace Tiles.Core.Stopwatches;

/// <summary>The app's named stopwatches; they pause while the app is out of focus or the game is paused.</summary>
public sealed class StopwatchesContainer : IStopwatchesContainer, IInitializable, IDisposable
{
    private const string ReasonAppFocus = "app_not_in_focus";
    private const string ReasonGamePause = "game_is_paused";

    private readonly Dictionary<string, Stopwatch> stopwatches = new(StringComparer.Ordinal);
    private readonly IAppLifecycleHelper? appLifecycleHelper;
    private readonly Func<DateTime> utcNow;

    public StopwatchesContainer(GamePause gamePause, IAppLifecycleHelper? appLifecycleHelper, Func<DateTime>? utcNow = null)
    {
        this.appLifecycleHelper = appLifecycleHelper;
        // The clock can be passed in, so time can be driven by hand; without one the engine's UTC
        // time is used.
        this.utcNow = utcNow ?? (() => Engine.Loop.Time.UtcNow);
        gamePause.IsPausedChanged += OnGamePaused;
    }

    /// <summary>
    /// Runs once: a second call would add the same ids again, and AddStopwatch throws on a
    /// duplicate.
    /// </summary>
    public void Initialize()
    {
        AddStopwatch(new StopwatchSetting(StopwatchIds.Game, true, true));
        AddStopwatch(new StopwatchSetting(StopwatchIds.PowerUpReminderCooldown, true, true));
        AddStopwatch(new StopwatchSetting(StopwatchIds.PlayerInactive, true, true));
        if (appLifecycleHelper is not null)
            appLifecycleHelper.AppFocusEvent += OnFocusChanged;
    }

    public void Dispose()
    {
        if (appLifecycleHelper is not null)
            appLifecycleHelper.AppFocusEvent -= OnFocusChanged;
    }

    public void AddStopwatch(StopwatchSetting setting) => stopwatches.Add(setting.Id, new Stopwatch(setting, utcNow));

    public void StartStopwatch(string id) => GetStopwatch(id)?.Start();

    public void ResetStopwatch(string id) => GetStopwatch(id)?.Reset();

    /// <summary>
    /// Reset comes first because Start refuses a stopwatch that is already started.
    /// </summary>
    public void RestartStopwatch(string id)
    {
        var stopwatch = GetStopwatch(id);
        stopwatch?.Reset();
        stopwatch?.Start();
    }

    public float GetTime(string id) => GetStopwatch(id)?.GetTime() ?? 0f;

    /// <summary>
    /// Halves round to the even second: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public int GetTimeSeconds(string id) => (int)MathF.Round(GetTime(id), MidpointRounding.ToEven);

    public int GetTimeMilliseconds(string id) => (int)MathF.Round(GetTime(id) * 1000f, MidpointRounding.ToEven);

    /// <summary>
    /// An unknown id is logged and gives null, which callers turn into no action or a time of 0.
    /// </summary>
    private Stopwatch? GetStopwatch(string id)
    {
        if (stopwatches.TryGetValue(id, out var stopwatch))
            return stopwatch;
        Log.Error("There's no stopwatch with id " + id + ".");
        return null;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        foreach (var stopwatch in stopwatches.Values.Where(s => s.Setting.ShouldPauseWhenAppNotInFocus))
            Toggle(stopwatch, !hasFocus, ReasonAppFocus);
    }

    private void OnGamePaused(bool isPaused)
    {
        foreach (var stopwatch in stopwatches.Values.Where(s => s.Setting.ShouldPauseWhenGameIsPaused))
            Toggle(stopwatch, isPaused, ReasonGamePause);
    }

    private static void Toggle(Stopwatch stopwatch, bool pause, string reason)
    {
        if (pause)
            stopwatch.Pause(reason);
        else
            stopwatch.Unpause(reason);
    }
}
