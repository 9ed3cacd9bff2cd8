/*
 * Passes a review request straight to the current platform's in-app review plugin.
 */
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Callbacks;

public static class NativeReviewRequest
{
    public static void RequestReview() => PlatformPlugins.Current.InAppReview.RequestReview();
}
