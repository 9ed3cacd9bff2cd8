/*
 * Drives a ProgressBarAnimator on a real slider, by direct setting and by animated slides. Make
 * builds both on one object and links them, and the test run steps the frames the slides need.
 */
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.UI.Widgets;
using Tiles.UI.Progress;

namespace Tiles.Tests.UI.Progress;

public sealed class ProgressBarAnimatorTests
{
    /// <summary>
    /// Progress -1 is clamped to 0, which lies at 0.065 on the slider, and 2 is clamped to 1, its
    /// full end.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0.065f)]
    [InlineData(0f, 0.065f)]
    [InlineData(2f, 1f)]
    public void Progress_is_clamped_then_mapped_onto_its_part_of_the_slider(float progress, float slider)
    {
        using var run = new TestRun();
        var (animator, bar) = Make();
        animator.SetTo(progress);
        Assert.Equal(slider, bar.Value, 3);
    }

    [Fact]
    public void A_new_slide_stops_the_running_one_whose_awaiters_resume_then_and_the_last_reaches_its_end()
    {
        using var run = new TestRun();
        var (animator, bar) = Make();
        var finished = 0;
        animator.OnAnimationFinished.AddListener(() => finished++);
        var first = animator.AnimateWithRemapTo(0.5f);
        run.Step(3);
        var second = animator.AnimateWithRemapTo(1f);
        run.Step();
        Assert.True(first.IsCompleted);
        Assert.True(run.StepUntil(() => second.IsCompleted, 2));
        Assert.Equal(1f, bar.Value, 3);
        // Two slides were started but the event came once, so a slide that is stopped completes
        // its task without raising it.
        Assert.Equal(1, finished);
    }

    private static (ProgressBarAnimator Animator, Slider Bar) Make()
    {
        var host = new GameObject("Bar");
        var bar = host.AddComponent<Slider>();
        var animator = host.AddComponent<ProgressBarAnimator>();
        animator.Slider = bar;
        return (animator, bar);
    }
}
