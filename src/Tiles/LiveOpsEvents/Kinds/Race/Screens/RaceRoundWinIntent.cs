using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>A round the player finished among the first three; Rank is 0-based.</summary>
public sealed class RaceRoundWinIntent : UiScreenTemplateWithIdIntent
{
    public int Rank { get; set; }
}
