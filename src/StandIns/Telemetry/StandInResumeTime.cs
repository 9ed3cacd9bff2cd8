using Quorvex.Analytics.Telemetry.Helpers;

namespace StandIns.Telemetry;

/// <summary>Resume and start-up times read from the run's clock; never throws.</summary>
public sealed class StandInResumeTime : IResumeTimePlugin, IActivityStartupTimePlugin
{
    private double resumedAt = -1;

    public List<string> Record { get; } = [];

    public bool Enabled { get; private set; }

    public void SetEnabled(bool enabled)
    {
        Enabled = enabled;
        Record.Add("setEnabled " + enabled);
    }

    /// <summary>The window came back: the count starts now.</summary>
    public void MarkResumeAttempt() => resumedAt = Engine.Loop.Time.RealtimeSinceStartup;

    public int GetTimeSinceActivityStarted() =>
        resumedAt < 0 ? -1 : (int)((Engine.Loop.Time.RealtimeSinceStartup - resumedAt) * 1000.0);

    public long TimeSinceOnCreate() => (long)(Engine.Loop.Time.RealtimeSinceStartup * 1000.0);
}
