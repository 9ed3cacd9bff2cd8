namespace StandIns.Ads;

/// <summary>How a stand-in network answers: the price it fills at, and what a test tells it to do instead.</summary>
public sealed class AdFill
{
    /// <summary>The CPM (dollars per thousand) of every ad it fills; a request whose floor is above it fails.</summary>
    public float Price { get; set; } = 2.5f;

    /// <summary>Frames a load takes before it answers.</summary>
    public int LoadFrames { get; set; } = 3;

    /// <summary>Every load fails ("no fill").</summary>
    public bool FailLoads { get; set; }

    /// <summary>Every show fails to display.</summary>
    public bool FailShows { get; set; }

    /// <summary>Nothing reaches the network: loads fail after their frames.</summary>
    public bool Offline { get; set; }

    /// <summary>Seconds before an interstitial's close button appears.</summary>
    public float InterstitialCloseDelay { get; set; } = 2f;

    /// <summary>Seconds a rewarded video plays before it pays.</summary>
    public float RewardedLength { get; set; } = 5f;

    /// <summary>Whether a load at this floor fills.</summary>
    public bool Fills(float cpmFloor) => !FailLoads && !Offline && (cpmFloor < 0 || cpmFloor <= Price);
}
