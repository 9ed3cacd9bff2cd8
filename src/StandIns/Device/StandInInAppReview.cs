/*
 * Answers each review request only by raising a counter that callers can read.
 */
using Quorvex.Platform.Plugins;

namespace StandIns.Device;

public sealed class StandInInAppReview : IInAppReviewPlugin
{
    public int Requests { get; private set; }

    public void RequestReview() => Requests++;
}
