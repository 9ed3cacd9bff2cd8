/*
 * Keeps the saga map badge in step with the player's standing, and hides it while no unlocked
 * event is active. Reinitialize sets the visibility and passes the rank to the base class, and
 * both drawing overrides then write PlaceText. While there is something to show, Update calls
 * LeaderboardRowsAhead.BuildOne, and OnDisable calls its Release.
 */
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;
using Tiles.LiveOpsEvents.Map;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;

/// <summary>The leaderboard on the map: the player's place ("#4") and the time left; a tap opens the standings.</summary>
public sealed class LiveOpsEventSagaMapBadgeLeaderboard : LiveOpsEventSagaMapBadge
{
    private LeaderboardFacade? leaderboardFacade;

    [Inject]
    public void InjectLeaderboard(LeaderboardFacade leaderboardFacade) => this.leaderboardFacade = leaderboardFacade;

    /// <summary>
    /// Ranks are 0-based, so rank 3 reads "#4"; with no facade injected the fallback rank 0 reads
    /// "#1".
    /// </summary>
    public string PlaceText => "#" + ((leaderboardFacade?.GetCurrentPlayerRank() ?? 0) + 1).ToString(CultureInfo.InvariantCulture);

    public override void Reinitialize()
    {
        if (leaderboardFacade?.EventsManager.ActiveUnlockedEvent is null)
        {
            SetVisibility(false);
            return;
        }
        SetVisibility(true);
        var rank = leaderboardFacade.GetCurrentPlayerRank();
        // From and to are the same rank, since AnimateProgress ignores both and writes the text at
        // once.
        Reinitialize(rank, rank).Forget("Refreshing the leaderboard's map badge failed");
    }

    protected override Task AnimateProgress(CancellationToken cancellationToken, int from, int to)
    {
        SetProgressText(PlaceText);
        return Task.CompletedTask;
    }

    protected override void UpdateVisuals()
    {
        SetProgressText(PlaceText);
        base.UpdateVisuals();
    }

    protected override bool HasNothingToShow() => leaderboardFacade?.EventsManager.ActiveUnlockedEvent is null;

    protected override void Update()
    {
        if (!HasNothingToShow())
            LeaderboardRowsAhead.BuildOne();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LeaderboardRowsAhead.Release();
    }
}
