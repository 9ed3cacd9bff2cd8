/*
 * Keeps the game round id and the event counter in the stored settings, with no state of its own,
 * so separate instances see the same values; each setter saves at once.
 */
using Engine.Settings;
using Quorvex.Analytics.Hub;
using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Analytics.Library.Platform;

public sealed class PlatformAnalyticsData : IAnalyticsData
{
    public string GameRoundId
    {
        get => StoredSettings.GetString(GameRoundIdEventProcessor.Key);
        set
        {
            StoredSettings.SetString(GameRoundIdEventProcessor.Key, value);
            StoredSettings.Save();
        }
    }

    public int EventCounter
    {
        get => StoredSettings.GetInt(Records.EventCounter.Key);
        set
        {
            // The key belongs to Records.EventCounter, so ids go on from the same stored number.
            StoredSettings.SetInt(Records.EventCounter.Key, value);
            StoredSettings.Save();
        }
    }
}
