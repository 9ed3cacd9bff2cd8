/*
 * Names the keys that link an event's category list to the stages registered for it; both sides
 * must use the same text.
 */
namespace Quorvex.Analytics.Library.Pipeline;

public static class EventCategories
{
    public const string CoreEvent = "CoreEvent";
    public const string Global = "Global";
    /// <summary>
    /// Lower case matters, since the lookup compares case.
    /// </summary>
    public const string Ccrtcumulative = "ccrtcumulative";
    public const string TimeFramed = "TimeFramed";
    public const string CustomClientRevenueThresholdReached = "CustomClientRevenueThresholdReached";
    public const string Ads = "Ads";
    public const string MemoryInfo = "MemoryInfo";
    public const string FirebaseOnly = "FirebaseOnly";

    /// <summary>Spelled as the stored wiring has it.</summary>
    public const string AppFlyerPurchase = "AppFlyerPurchase";
}
