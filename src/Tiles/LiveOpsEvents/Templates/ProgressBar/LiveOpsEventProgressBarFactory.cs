/*
 * Creates progress bars; the inherited indicator step initializes each with its event type.
 */
using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Templates.ProgressBar;

public sealed class LiveOpsEventProgressBarFactory : LiveOpsEventIndicatorFactory<LiveOpsEventProgressBar, LiveOpsEventProgressBarIntent>;
