using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace Tiles.App.Session;

/// <summary>The id of the current analytics session: a fresh id at each session start, none before the first.</summary>
public sealed class SessionHelper(IIdProvider idProvider, AnalyticsHub tileGameAnalytics) : IInitializable, IDisposable
{
    public string? CurrentSessionGuid { get; private set; }

    public void Initialize()
    {
        tileGameAnalytics.SessionStarted += OnSessionStarted;
        // The hub starts or resumes this run's session inside the platform's start, before the app's services run.
        if (tileGameAnalytics.SessionHelper is not null)
            OnSessionStarted();
    }

    public void Dispose() => tileGameAnalytics.SessionStarted -= OnSessionStarted;

    private void OnSessionStarted() => CurrentSessionGuid = idProvider.GetId();
}
