namespace Quorvex.Ads.Core;

/// <summary>The immediate answer of a show call; <see cref="Task"/> completes when the show ends.</summary>
public readonly record struct AdShowResult(bool WasShown, AdInfo? AdInfo, IReadOnlyList<AdInfo>? Ads, Task<bool> Task)
{
    public static readonly AdShowResult Fail = new(false, null, null, System.Threading.Tasks.Task.FromResult(false));
}

/// <summary>Why a show call answered not shown; written to the warning log.</summary>
public static class AdFailureReasons
{
    public const string PlacementNotEnabled = "Placement is not enabled";
    public const string AlreadyShowingAnAd = "Already showing an ad";
    public const string ShouldShowCheckFailed = "ShouldShowForPlacement returned false";
    public const string NothingToShow = "No ad to show";
    public const string NotInitialized = "Not initialized";
}
