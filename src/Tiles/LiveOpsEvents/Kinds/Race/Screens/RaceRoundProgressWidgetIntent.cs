using Tiles.LiveOpsEvents.Kinds.Race.Rounds;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>The progress of the round for the game-end widget, with the round's state.</summary>
public sealed class RaceRoundProgressWidgetIntent : RaceRoundProgressIntent
{
    public RaceRoundState RoundState { get; set; }
}
