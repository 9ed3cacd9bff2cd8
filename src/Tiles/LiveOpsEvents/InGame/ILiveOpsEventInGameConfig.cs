namespace Tiles.LiveOpsEvents.InGame;

/// <summary>Whether a kind plays a part in the running level.</summary>
public interface ILiveOpsEventInGameConfig
{
    bool IsActive { get; }
}
