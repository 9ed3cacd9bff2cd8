using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>A round the player finished fourth or fifth; Rank is 0-based.</summary>
public sealed class RaceRoundLoseIntent : UiScreenTemplateWithIdIntent
{
    public int Rank { get; set; }
}
