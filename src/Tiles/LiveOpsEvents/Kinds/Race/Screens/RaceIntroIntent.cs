using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>
/// The race's introduction with its end; the introduction itself opens with the framework's event intent.
/// For the race's intro screen; nothing uses it yet.
/// </summary>
public sealed class RaceIntroIntent : UiScreenTemplateWithIdIntent
{
    public DateTime RaceEndAt { get; set; }
}
