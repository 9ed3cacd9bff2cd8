namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>Resume times for the resume-time collector, through its plugin proxy.</summary>
public sealed class ResumeTimeHelper(Func<IResumeTimePlugin>? create)
{
    private readonly ResumeTimeAndroidProxy proxy = new(create);

    public void SetEnabled(bool enable) => proxy.SetEnabled(enable);

    public int GetMillisecondsSinceResumeAttempt() => proxy.GetMillisecondsSinceResumeAttempt();
}
