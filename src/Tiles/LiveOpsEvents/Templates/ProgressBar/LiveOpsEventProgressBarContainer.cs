using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Templates.ProgressBar;

/// <summary>The app's own progress bar templates by event type.</summary>
public sealed class LiveOpsEventProgressBarContainer : KeyValueTemplateContainer<string, LiveOpsEventProgressBar>
{
    public LiveOpsEventProgressBarContainer()
    {
    }

    public LiveOpsEventProgressBarContainer(IEnumerable<KeyValuePair<string, LiveOpsEventProgressBar>> entries) : base(entries)
    {
    }
}
