/*
 * Drives a ScreenManager through changes of safe area, pixel density and remote configuration, and
 * watches what a padded bar and an adaptive banner padding make of them. Screen values go in
 * through ScreenState and the device plugin. The manager notices them while frames are stepped or
 * when CheckForChanges is called, and then raises ScreenChanged. The steps build on each other, so
 * their order matters.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;
using Engine.UI;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Display;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Sdk;
using Quorvex.Tests.Device;
using Quorvex.Tests.UI.Support;
using Quorvex.UI.SafeArea;

namespace Quorvex.Tests.UI.SafeArea;

public sealed class SafeAreaTests
{
    [Fact]
    public void APaddingComesWithATopInsetAndGoesWithItExactlyOnce()
    {
        using var run = new UIRun();
        var canvas = Canvas.CreateScreenCanvas("Screen");
        var manager = canvas.GameObject.AddComponent<ScreenManager>();
        var bar = GameObject.Create<RectTransform>("Top Bar");
        bar.Transform.SetParent(canvas.Transform, false);
        var check = bar.AddComponent<IPhoneXCheck>();
        check.AdjustmentMode = IPhoneXCheck.Mode.Position;
        check.Padding = -90;
        var changes = 0;
        manager.ScreenChanged += () => changes++;
        run.Step(2);
        var rect = (RectTransform)bar.Transform;
        Assert.Equal(0f, rect.AnchoredPosition.Y);
        Assert.False(manager.IsWideScreen());

        var screen = run.Run.Service<ScreenState>();
        // The safe area ends 80 pixels below the top edge, yet the bar moves by its own Padding of
        // -90, not by the inset.
        screen.Set(1080, 1920, 1f, new ScreenRect(0, 0, 1080, 1840));
        run.StepSeconds(0.7);
        Assert.Equal(-90f, rect.AnchoredPosition.Y);
        Assert.True(manager.HasTopSafeArea());

        // An empty safe area does not count as the inset going away, so the bar stays where it is.
        screen.Set(1080, 1920, 1f, new ScreenRect(0, 0, 0, 0));
        run.StepSeconds(0.7);
        Assert.Equal(-90f, rect.AnchoredPosition.Y);

        // The density is the kit's: the platform's figure, else the remote override for the device's model.
        var device = new FixedDevice { DeviceModel = "Desk,1" };
        PlatformPlugins.Current.Device = device;
        screen.Set(1080, 1920, 1f);
        manager.CheckForChanges();
        // Counted after the check, so that only the density change below can add to it.
        var before = changes;
        device.Dpi = 320f;
        manager.CheckForChanges();
        Assert.Equal(before + 1, changes);
        Assert.Equal(0f, rect.AnchoredPosition.Y);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);

        var padding = bar.AddComponent<UIPaddingInPixels>();
        padding.AdjustForAdaptiveBanners = true;
        padding.SmallBannerPadding = 50;
        // 320 dpi is twice the 160 dpi baseline, so the width is 1080 / 2 = 540 units and the
        // padding 50 * 540 / 320 = 84.375. The last 320 is a fixed divisor, not the device's dpi:
        // it stays when the density drops to 40 below.
        Assert.Equal(50f * (1080f / 2f / 320f), padding.GetPadding());
        SDKCore.RemoteConfig.NewValuesFetched(new Dictionary<string, object?> { [QVXScreen.OverridesKey] = JObject.Parse("{\"Desk,1\": 40}") });
        manager.CheckForChanges();
        Assert.Equal(before + 2, changes);
        // 1080 by 1920 pixels at 40 dpi is a 55-inch screen.
        manager.MinWidescreenDiagonalInInches = 50;
        Assert.True(manager.IsWideScreen());
        Assert.Equal(50f * (1080f / 0.25f / 320f), padding.GetPadding());
    }
}
