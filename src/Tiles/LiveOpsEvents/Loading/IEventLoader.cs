/*
 * Lets events be read by integer key without exposing any saving.
 */
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Loading;

public interface IEventLoader
{
    Dictionary<int, LiveOpsEventModel> LoadEvents();
}
