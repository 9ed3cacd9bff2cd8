/*
 * Tracks play sessions across app runs in stored settings and measures the time spent away.
 * OnFrame keeps renewing the last-seen time, and CheckForSessionRestartInternal compares it with
 * the present, then either books the gap as a break or closes the session and opens the next. Init
 * connects the app's pause and frame events, while the check at app start is made by calling
 * CheckForSessionRestart. The three events are raised synchronously in the middle of these updates
 * and their handlers read the stored values, so the order of writes and calls matters.
 */
using System.Globalization;
using Engine.Settings;
using Quorvex.Analytics.Environment;

namespace Quorvex.Analytics.Sessions;

/// <summary>
/// Session bookkeeping kept in stored settings: a session ends only after more than five minutes away. Decides at
/// app start and on each return from the background whether the session goes on or a new one starts.
/// </summary>
public sealed class AnalyticsSessionHelper
{
    /// <summary>
    /// These keys outlive the process; renaming one cuts existing installs off from their saved
    /// value.
    /// </summary>
    public const string SessionNumberKey = "QVX_SessionNumber";
    public const string SessionStartTimeKey = "QVX_SessionStartTime";
    public const string SessionEndTimeKey = "QVX_SessionEndTime";
    public const string TotalBreakLengthKey = "QVX_Session_TotalBreakLength";
    public const string LifetimeSessionLengthKey = "QVX_Session_LifetimeSessionLength";
    public const string LifetimeBreakLengthKey = "QVX_Session_LifetimeBreakLength";

    private readonly Func<DateTime> now;
    private readonly IAppLifecycle? lifecycle;
    private readonly Action clearSessionStorage;
    /// <summary>
    /// True from a pause until the return has been handled; a return without a pause before it is
    /// ignored.
    /// </summary>
    private bool appWasPaused;
    /// <summary>
    /// Seconds of frame time left until the last-seen time is written again. It starts at zero, so
    /// the first frame writes.
    /// </summary>
    private float sessionDelta;

    public AnalyticsSessionHelper(Func<DateTime> now, IAppLifecycle? lifecycle = null, Action? clearSessionStorage = null, long sessionTimeout = 300)
    {
        this.now = now;
        this.lifecycle = lifecycle;
        this.clearSessionStorage = clearSessionStorage ?? (() => { });
        SessionTimeout = sessionTimeout;
    }

    public event Action? SessionStarted;

    public event Action? SessionResumed;

    /// <summary>
    /// Raised before StartSession, while the number, times and breaks still belong to the closing
    /// session.
    /// </summary>
    public event Action? SessionEnded;

    public long SessionTimeout { get; }

    public static int SessionNumber
    {
        get => StoredSettings.GetInt(SessionNumberKey);
        private set => StoredSettings.SetInt(SessionNumberKey, value);
    }

    public static DateTime SessionStartTime
    {
        get => ReadTime(SessionStartTimeKey);
        private set => WriteTime(SessionStartTimeKey, value);
    }

    public static DateTime SessionEndTime
    {
        get => ReadTime(SessionEndTimeKey);
        private set => WriteTime(SessionEndTimeKey, value);
    }

    public static bool SessionEndTimeExists => StoredSettings.HasKey(SessionEndTimeKey);

    public static float SessionTotalBreakLength
    {
        get => StoredSettings.GetFloat(TotalBreakLengthKey);
        private set => StoredSettings.SetFloat(TotalBreakLengthKey, value);
    }

    public static float LifetimeSessionLength
    {
        get => StoredSettings.GetFloat(LifetimeSessionLengthKey);
        private set => StoredSettings.SetFloat(LifetimeSessionLengthKey, value);
    }

    public static float LifetimeBreakLength
    {
        get => StoredSettings.GetFloat(LifetimeBreakLengthKey);
        private set => StoredSettings.SetFloat(LifetimeBreakLengthKey, value);
    }

    /// <summary>
    /// Set at each check before an event is raised; false for returns from the background and
    /// forced restarts.
    /// </summary>
    public bool IsFreshStart { get; private set; }

    public float SessionLastBreakLength { get; private set; }

    public void Init()
    {
        if (lifecycle is null)
            return;
        lifecycle.Paused += OnPause;
        lifecycle.Updated += OnFrame;
    }

    public void CheckForSessionRestart(bool freshStart) => CheckForSessionRestartInternal(freshStart, false);

    public void DebugForceSessionRestart() => CheckForSessionRestartInternal(false, true);

    public float GetSessionLength(bool includeBackgroundTime)
    {
        // A session begun 600 s ago with 120 s of breaks gives 600 with background time and 480
        // without.
        var length = (float)(now() - SessionStartTime).TotalSeconds;
        return includeBackgroundTime ? length : length - SessionTotalBreakLength;
    }

    public float GetLifetimeSessionLength(bool includeBackgroundTime)
    {
        // The lifetime length includes the breaks of ended sessions, while GetSessionLength has
        // already dropped those of the current one. With 5000 s stored, 400 s of it breaks, and a
        // current session of 600 s with 120 s of breaks, the result is 5600 with background time
        // and 5000 + 480 - 400 = 5080 without.
        var length = LifetimeSessionLength + GetSessionLength(includeBackgroundTime);
        return includeBackgroundTime ? length : length - LifetimeBreakLength;
    }

    /// <summary>Keeps the last-seen time fresh, about once a second of frame time.</summary>
    public void OnFrame(float deltaSeconds)
    {
        sessionDelta -= deltaSeconds;
        if (sessionDelta > 0)
            return;
        // Adding instead of resetting carries the overshoot over: -0.02 becomes 0.98, which keeps
        // the average at one write a second.
        sessionDelta += 1f;
        SessionEndTime = now();
        // Saved each time, so a process that is killed without notice still leaves a recent
        // last-seen time.
        StoredSettings.Save();
    }

    public void OnPause(bool paused, float duration)
    {
        if (paused)
        {
            // Nothing is stored on pausing; the gap is later measured from the last write in
            // OnFrame.
            appWasPaused = true;
            return;
        }
        if (!appWasPaused)
            return;
        CheckForSessionRestartInternal(false, false);
        appWasPaused = false;
    }

    public void StartSession()
    {
        SessionNumber += 1;
        SessionStartTime = now();
        SessionTotalBreakLength = 0;
        SessionLastBreakLength = 0;
        StoredSettings.Save();
        // The new number and start time are in place before the handlers run, and the session
        // storage is cleared only after them.
        SessionStarted?.Invoke();
        clearSessionStorage();
    }

    private void CheckForSessionRestartInternal(bool freshStart, bool force)
    {
        IsFreshStart = freshStart;
        // Without a stored end time there is no earlier session to close, so SessionEnded is not
        // raised.
        if (!SessionEndTimeExists)
        {
            StartSession();
            SessionEndTime = now();
            StoredSettings.Save();
            return;
        }
        var end = SessionEndTime;
        var gap = (float)(now() - end).TotalSeconds;
        // The limit itself still resumes: with the default timeout a gap of 300 s continues the
        // session and 301 s ends it.
        if (force || gap > SessionTimeout)
        {
            // Measured to the last-seen time, so the time away is not counted. Both totals must be
            // booked before StartSession resets the start time and the breaks.
            LifetimeSessionLength += (float)(end - SessionStartTime).TotalSeconds;
            LifetimeBreakLength += SessionTotalBreakLength;
            SessionEnded?.Invoke();
            StartSession();
        }
        else
        {
            SessionTotalBreakLength += gap;
            SessionLastBreakLength = gap;
            SessionResumed?.Invoke();
        }
        // Moved forward only after the handlers, since those of SessionEnded may read the old end
        // time.
        SessionEndTime = now();
        StoredSettings.Save();
    }

    private static DateTime ReadTime(string key)
    {
        var text = StoredSettings.GetString(key);
        // Text with an offset is converted, so 12:00 at +02:00 becomes 10:00 UTC, and text without
        // a zone is taken as UTC. Missing or unreadable text gives the default DateTime.
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
            ? DateTime.SpecifyKind(time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time, DateTimeKind.Utc)
            : default;
    }

    /// <summary>
    /// SpecifyKind relabels without shifting the clock, so the value passed in must already be UTC.
    /// </summary>
    private static void WriteTime(string key, DateTime value) =>
        StoredSettings.SetString(key, DateTime.SpecifyKind(value, DateTimeKind.Utc).ToString("O", CultureInfo.InvariantCulture));
}
