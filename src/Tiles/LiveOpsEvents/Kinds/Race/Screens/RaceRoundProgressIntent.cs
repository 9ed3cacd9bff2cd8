using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>The round's runners in display order (the player in the middle row) and those shown last time.</summary>
public class RaceRoundProgressIntent : UiScreenTemplateWithIdIntent
{
    public DateTime RaceEndAt { get; set; }

    public int LevelToCompleteRound { get; set; }

    public RaceRoundParticipantData[] RoundParticipants { get; set; } = [];

    public RaceRoundParticipantData[]? PreviousShowRoundParticipants { get; set; }

    /// <summary>Play and close buttons; without them the screen closes by itself.</summary>
    public bool ShowCTAButtons { get; set; }
}
