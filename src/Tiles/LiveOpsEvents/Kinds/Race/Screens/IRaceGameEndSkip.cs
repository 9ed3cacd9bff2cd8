namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>The skip of the race's step after a level; the game end's race step implements it.</summary>
public interface IRaceGameEndSkip
{
    void HandleSkipButtonPressed();
}
