namespace Quorvex.UI.SafeArea;

/// <summary>Whether the ads show the big banner; without one the small banner is assumed.</summary>
public interface IBannerTypeSource
{
    bool IsBigBanner { get; }
}
