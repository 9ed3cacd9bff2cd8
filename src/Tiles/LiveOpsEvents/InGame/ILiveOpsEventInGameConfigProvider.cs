/*
 * Answers, by event type key, whether a kind takes part in the running level, or null.
 */
namespace Tiles.LiveOpsEvents.InGame;

public interface ILiveOpsEventInGameConfigProvider
{
    ILiveOpsEventInGameConfig? GetInGameConfig(string eventType);
}
