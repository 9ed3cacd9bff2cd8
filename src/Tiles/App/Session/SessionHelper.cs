using Engine.Injection;
using Quorvex.Analytics.Hub;

namespace Tiles.App.Session;

/// <summary>The id of the current analytics session: a fresh id at each session start, none before the first.</summary>
public sealed class SessionHelper(IIdProvider idProvider, Analytics tileGameAnalytics) : IInitializable, IDisposable
{
    public string? CurrentSessionGuid { get; private set; }

    public void Initialize() => tileGameAnalytics.SessionStarted += OnSessionStarted;

    public void Dispose() => tileGameAnalytics.SessionStarted -= OnSessionStarted;

    private void OnSessionStarted() => CurrentSessionGuid = idProvider.GetId();
}
