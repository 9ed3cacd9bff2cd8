/*
 * Ignores review requests: nothing is shown and no answer is sent.
 */
namespace Quorvex.Platform.Plugins;

public sealed class NullInAppReviewPlugin : IInAppReviewPlugin
{
    public void RequestReview()
    {
    }
}
