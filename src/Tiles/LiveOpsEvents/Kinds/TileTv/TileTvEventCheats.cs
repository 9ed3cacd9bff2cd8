using Engine.Settings;
using Tiles.LiveOpsEvents.Cheats;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>Tile TV's debug switches: with "Skip ads" on, the watch button counts a video without showing one.</summary>
public sealed class TileTvEventCheats(LiveOpsEventsManager eventsManager, ILiveOpsEventUnlocker unlocker) : LiveOpsEventWithObjectivesCheats(eventsManager, unlocker)
{
    public const string SkipAdsKey = "tile_tv_skip_ads";

    public bool IsSkipAdsToggleActive
    {
        get => StoredSettings.GetBool(SkipAdsKey);
        set
        {
            StoredSettings.SetBool(SkipAdsKey, value);
            StoredSettings.Save();
        }
    }
}
