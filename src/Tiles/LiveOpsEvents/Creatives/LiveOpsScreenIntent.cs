/*
 * Carries the creative to its screen; with null the screen loads nothing.
 */
using Quorvex.LiveOpsClient.Creatives;

namespace Tiles.LiveOpsEvents.Creatives;

public sealed class LiveOpsScreenIntent(Creative? creative)
{
    public Creative? Creative { get; } = creative;
}
