using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>The start of a new round: the time left is counted down to the event's end.</summary>
public sealed class RaceRoundStartIntent : UiScreenTemplateWithIdIntent
{
    public DateTime RaceEndAt { get; set; }
}
