using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Map;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.Screens.Home;

/// <summary>The running events' badges, in a column at the left or the right edge as each event's lobby orientation asks.</summary>
public sealed partial class HomeScreen : ILiveOpsEventBadgeScreen
{
    public const string LeftOrientation = "Left";
    public const string RightOrientation = "Right";

    public LiveOpsEventSagaMapBadgeLayout? LeftBadgeLayout { get; set; }

    public LiveOpsEventSagaMapBadgeLayout? RightBadgeLayout { get; set; }

    public bool DoesBadgeForLiveOpsEventExist(string eventType) =>
        new[] { LeftBadgeLayout, RightBadgeLayout }.OfType<LiveOpsEventSagaMapBadgeLayout>()
            .SelectMany(layout => layout.GameObject.GetComponentsInChildren<LiveOpsEventSagaMapBadge>(true))
            .Any(badge => string.Equals(badge.EventType, eventType, StringComparison.Ordinal));

    /// <summary>An event without an orientation goes left; one the screen has no column for gets none.</summary>
    public ILiveOpsEventBadgeLayout? GetLiveOpsBadgeLayout(LiveOpsEventModel eventModel) => (eventModel.LobbyOrientation ?? LeftOrientation) switch
    {
        var o when string.Equals(o, LeftOrientation, StringComparison.OrdinalIgnoreCase) => LeftBadgeLayout,
        var o when string.Equals(o, RightOrientation, StringComparison.OrdinalIgnoreCase) => RightBadgeLayout,
        _ => LeftBadgeLayout,
    };
}
