namespace Quorvex.Platform.Plugins;

/// <summary>The store's in-app review request; the review itself is the plugin's.</summary>
public interface IInAppReviewPlugin
{
    void RequestReview();
}
