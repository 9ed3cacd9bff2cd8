using Tiles.UI.Text;

namespace Tiles.LiveOpsEvents.Time;

public static class LiveOpsTimeFormatHelper
{
    /// <summary>At most two units, from the largest.</summary>
    public static string GetFormattedTime(TimeSpan timeSpan) => TimeFormatHelper.GetFormattedTime(timeSpan, 2);
}
