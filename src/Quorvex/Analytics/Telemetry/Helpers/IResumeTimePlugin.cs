namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>Times since the activity started and since the latest resume attempt.</summary>
public interface IResumeTimePlugin
{
    void SetEnabled(bool enabled);

    int GetTimeSinceActivityStarted();
}
