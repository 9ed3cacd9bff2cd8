using Tiles.LiveOpsEvents.Screens.Counter;

namespace Tiles.LiveOpsEvents.Templates.GameScreenCounter;

/// <summary>The app's own game screen counter templates by event type.</summary>
public sealed class LiveOpsEventGameScreenCounterContainer : KeyValueTemplateContainer<string, LiveOpsEventGameScreenCounter>
{
    public LiveOpsEventGameScreenCounterContainer()
    {
    }

    public LiveOpsEventGameScreenCounterContainer(IEnumerable<KeyValuePair<string, LiveOpsEventGameScreenCounter>> entries) : base(entries)
    {
    }
}
