namespace Quorvex.Ads.Core;

/// <summary>Why a show call answered not shown; written to the warning log.</summary>
public static class AdFailureReasons
{
    public const string PlacementNotEnabled = "Placement is not enabled";
    public const string AlreadyShowingAnAd = "Already showing an ad";
    public const string ShouldShowCheckFailed = "ShouldShowForPlacement returned false";
    public const string NothingToShow = "No ad to show";
    public const string NotInitialized = "Not initialized";
}
