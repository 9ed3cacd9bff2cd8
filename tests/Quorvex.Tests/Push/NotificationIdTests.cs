using Quorvex.Push.Local;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.Push;

public sealed class NotificationIdTests
{
    /// <summary>
    /// A reminder's copies for each day are sent in one frame, so their ids share the time's hash: a repeated draw
    /// would give two copies one id, and the later would replace the earlier.
    /// </summary>
    [Fact]
    public void IdsAskedForAtOneInstantAreAllDifferentAndANewInstantStartsAfresh()
    {
        using var run = new QuorvexRun();
        var first = Enumerable.Range(0, 500).Select(_ => NotificationUtils.GetRandomNotificationId()).ToList();
        Assert.Equal(first.Count, first.Distinct().Count());

        run.Step();
        var later = Enumerable.Range(0, 500).Select(_ => NotificationUtils.GetRandomNotificationId()).ToList();
        Assert.Equal(later.Count, later.Distinct().Count());
        Assert.DoesNotContain(later, first.Contains);
    }
}
