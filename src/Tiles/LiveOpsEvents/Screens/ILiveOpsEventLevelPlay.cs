namespace Tiles.LiveOpsEvents.Screens;

/// <summary>Starts the next new level from an event screen's play button, wherever the scene stands.</summary>
public interface ILiveOpsEventLevelPlay
{
    Task PlayNextNewLevel(string screenName);
}
