/*
 * Opens an ad or a tester's screen in a window of a given size and checks its layout, its close
 * button and Escape. The theory sets the window and input before Start, opens the view its case
 * names, and keeps the root object and the close button's name for the checks that follow.
 * Descendants walks down the scene tree to find what must fit, IsOrUnder walks up it to judge a
 * tap, and Press sends the key. A second test lets a reward be earned first and expects Escape to
 * pay it.
 */
using Engine.Drawing;
using Engine.Input;
using Engine.Scenes;
using Engine.Settings;
using Engine.UI;
using Engine.UI.Widgets;
using Quorvex.Ads.Debug;
using Quorvex.Ads.Fake;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>
/// A full-screen ad or tester's screen fits any window: all it says and every button lies inside, its close button
/// takes a tap, and Escape closes what that button closes, while nothing under it hears of the key.
/// </summary>
public sealed class FullScreenViewFitTests : IDisposable
{
    /// <summary>
    /// Selects the view the theory opens. Rewarded and Interstitial are shown by the max network;
    /// the other two need debug mode on the proxy.
    /// </summary>
    public enum View
    {
        Rewarded,
        Interstitial,
        FakeRewarded,
        DebugScreen,
    }

    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData(View.Rewarded, 1200, 700)]
    [InlineData(View.Rewarded, 540, 960)]
    [InlineData(View.Interstitial, 1200, 700)]
    [InlineData(View.Interstitial, 540, 960)]
    [InlineData(View.FakeRewarded, 1200, 700)]
    [InlineData(View.DebugScreen, 1200, 700)]
    [InlineData(View.DebugScreen, 540, 960)]
    public async Task The_view_fits_the_window_and_Escape_closes_it_as_its_close_button_does(View view, int width, int height)
    {
        using var run = new AdsRun(fixture, Configs.Single("max"), proxy => proxy.DebugMode = view is View.FakeRewarded or View.DebugScreen);
        run.Run.Service<ScreenState>().Set(width, height);
        DrawSystem.Install(run.Run);
        var input = InputSystem.Install(run.Run);
        // Counts the Escape presses that get past the view to the game's own listener; it must
        // still be 0 at the end.
        var backsHeard = 0;
        input.Back += () => backsHeard++;
        if (view == View.FakeRewarded)
            StoredSettings.SetInt(FakeAdProvider.EnabledPrefsKey, 1);
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial && run.Manager.HasCachedRewardedVideo));

        // Stays null for the debug screen, which has no show result to await.
        Task<bool>? shown = null;
        GameObject root;
        string closeButton;
        switch (view)
        {
            case View.Rewarded or View.Interstitial:
                shown = view == View.Rewarded ? run.Manager.ShowRewardedVideo("game_lost_to_revived").Task : run.Manager.ShowInterstitial(Quorvex.Ads.Delivery.Placements.AlwaysShowId).Task;
                root = run.Ads.Max.Showing!.GameObject;
                // The reward is not yet earned when the button is looked for, so the rewarded ad's
                // button is Skip and not Close.
                closeButton = view == View.Rewarded ? "Skip" : "Close";
                break;
            case View.FakeRewarded:
                shown = run.Manager.ShowRewardedVideo("game_lost_to_revived").Task;
                root = GameObject.Find(FakeAdScreen.TemplateName)!;
                closeButton = "CloseWithNoReward";
                break;
            default:
                root = DebugScreen.Show(run.Manager)!.GameObject;
                closeButton = "Close";
                break;
        }
        run.Step(3);
        if (view == View.Interstitial)
        {
            // Until the ad may be closed, the key is held: the ad stays and the game under it hears nothing.
            Press(run, input);
            Assert.False(root.IsDestroyed);
            // Passing the delay by a tenth of a second puts the close button up before it is
            // searched for and Escape is pressed again.
            run.StepSeconds(run.Ads.Max.Showing!.CloseDelay + 0.1);
        }

        // Active objects with a button or a label are measured. One unit of slack is allowed on
        // each side: in a 540-wide window a right edge at 541 passes and one at 542 fails.
        var outside = Descendants(root).Where(g => g.ActiveInHierarchy && (g.GetComponent<Button>() is not null || g.GetComponent<Engine.UI.Graphics.Label>() is not null))
            .Select(g => (g.Name, Rect: ((RectTransform)g.Transform).WorldRect))
            .Where(p => p.Rect.X < -1 || p.Rect.Y < -1 || p.Rect.XMax > width + 1 || p.Rect.YMax > height + 1).ToList();
        Assert.True(outside.Count == 0, $"outside the {width}x{height} window: " + string.Join(", ", outside.Select(p => $"{p.Name} {p.Rect}")));
        // The name must belong to an active object; if the button is hidden, First throws and the
        // test fails here.
        var close = Descendants(root).First(g => g.Name == closeButton && g.ActiveInHierarchy);
        var centre = ((RectTransform)close.Transform).WorldRect.Center;
        // The ray may hit the button or something inside it, such as its label. A hit elsewhere
        // means that another object covers the button.
        Assert.True(IsOrUnder(input.Raycast(centre), close), $"a tap on {closeButton} reaches {input.Raycast(centre)?.Name}");

        Press(run, input);
        Assert.True(root.IsDestroyed, "Escape should close the view");
        Assert.Equal(0, backsHeard);
        if (shown is not null)
        {
            Assert.True(run.StepUntil(() => shown.IsCompleted));
            // Escape pays what its button pays: an interstitial's close counts as shown; a skipped reward is not paid.
            Assert.Equal(view == View.Interstitial, await shown);
        }
    }

    [Fact]
    public async Task Escape_on_a_rewarded_ad_whose_reward_is_earned_closes_it_paid()
    {
        using var run = new AdsRun(fixture, Configs.Single("max"));
        var input = InputSystem.Install(run.Run);
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedRewardedVideo));
        var shown = run.Manager.ShowRewardedVideo("game_lost_to_revived").Task;
        var ad = run.Ads.Max.Showing!;
        // Waiting just past the rewarded length earns the reward. In the theory the same key on an
        // unearned reward completes with false; here it must complete with true.
        run.StepSeconds(ad.RewardedLength + 0.1);
        Assert.True(ad.CanClose);

        Press(run, input);
        Assert.True(run.StepUntil(() => shown.IsCompleted));
        Assert.True(await shown);
    }

    /// <summary>
    /// Sends one whole Escape press with a frame after each half, so that the view can react to the
    /// key and the key is up again before another press.
    /// </summary>
    private static void Press(AdsRun run, InputSystem input)
    {
        input.KeyDown(Key.Escape);
        run.Step();
        input.KeyUp(Key.Escape);
        run.Step();
    }

    /// <summary>
    /// Climbs from the hit object through its parents until it meets the target, so a child of the
    /// target counts too. A null hit skips the loop and gives false.
    /// </summary>
    private static bool IsOrUnder(GameObject? hit, GameObject target)
    {
        for (var at = hit?.Transform; at is not null; at = at.Parent)
        {
            if (at.GameObject == target)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Yields the objects below root, a parent before its children, without root itself and with
    /// inactive ones included, so callers filter. It is lazy: the tree must not change during a
    /// walk, and the callers finish theirs at once with ToList or First.
    /// </summary>
    private static IEnumerable<GameObject> Descendants(GameObject root)
    {
        foreach (var child in root.Transform.Children)
        {
            yield return child.GameObject;
            foreach (var below in Descendants(child.GameObject))
                yield return below;
        }
    }
}
