using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;
using Engine.UI;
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
        screen.Set(1080, 1920, 1f, new ScreenRect(0, 0, 1080, 1840));
        run.StepSeconds(0.7);
        Assert.Equal(-90f, rect.AnchoredPosition.Y);
        Assert.True(manager.HasTopSafeArea());

        screen.Set(1080, 1920, 1f, new ScreenRect(0, 0, 0, 0));
        run.StepSeconds(0.7);
        Assert.Equal(-90f, rect.AnchoredPosition.Y);

        screen.Set(1080, 1920, 1f);
        manager.CheckForChanges();
        var before = changes;
        screen.Set(1080, 1920, 2f);
        manager.CheckForChanges();
        Assert.Equal(before + 1, changes);
        Assert.Equal(0f, rect.AnchoredPosition.Y);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
    }
}
