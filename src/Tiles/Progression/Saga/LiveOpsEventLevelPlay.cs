using Tiles.LiveOpsEvents.Screens;

namespace Tiles.Progression.Saga;

/// <summary>An event screen's play button: the scene's next new level, with the scene's own ad placement.</summary>
public sealed class LiveOpsEventLevelPlay(IPlayLevelHandler playLevelHandler) : ILiveOpsEventLevelPlay
{
    public Task PlayNextNewLevel(string screenName) => playLevelHandler.PlayNextNewLevel(screenName, playLevelHandler.NextNewLevelAdPlacement);
}
