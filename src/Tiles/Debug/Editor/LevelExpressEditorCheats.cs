using Tiles.LiveOpsEvents.Cheats;
using Tiles.LiveOpsEvents.Kinds.LevelExpress;

namespace Tiles.Debug.Editor;

/// <summary>The editor's level-express commands; no composition binds it, an editor would hold it itself.</summary>
public sealed class LevelExpressEditorCheats : EventEditorCheats
{
    protected override LiveOpsEventWithObjectivesCheats? Cheats => Facades?.OfType<LevelExpressFacade>().FirstOrDefault()?.Cheats;
}
