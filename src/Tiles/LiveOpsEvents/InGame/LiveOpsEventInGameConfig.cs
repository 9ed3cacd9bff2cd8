namespace Tiles.LiveOpsEvents.InGame;

/// <summary>A kind's part in one level, as the level's mode states tell it.</summary>
public sealed record LiveOpsEventInGameConfig(bool IsActive) : ILiveOpsEventInGameConfig;
