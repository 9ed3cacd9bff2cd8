namespace Tiles.LiveOpsEvents.Bridge;

/// <summary>A screen on whose stack the player is in the daily challenges; the events' analytics say so.</summary>
public interface IDailyChallengeScreen;
