/*
 * Tests how a layout adjuster moves a RectTransform in answer to the screen's safe area or shape.
 * Each test boots an empty app, adds a screen manager, builds adjusters through the helper and
 * steps a frame before reading positions. Every adjusted node starts at y -100 and has a custom
 * target of y -300, so the final y tells which rule was applied.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;
using Engine.UI;
using Harness;
using Tiles.UI.Adjusters;

namespace Tiles.Tests.UI.Adjusters;

public sealed class LayoutAdjusterTests
{
    private static LayoutAdjuster Adjuster(Condition condition, Property property, Value value)
    {
        var node = GameObject.Create<RectTransform>("Adjusted");
        var rect = (RectTransform)node.Transform;
        rect.AnchoredPosition = new Vector2(0, -100);
        // Activation waits until this block is left, so the component wakes with its condition,
        // property and value already set.
        using (Engine.Loop.Runtime.Current.Objects.DeferActivation())
        {
            var adjuster = node.AddComponent<LayoutAdjuster>();
            adjuster.condition = condition;
            adjuster.property = property;
            adjuster.value = value;
            adjuster.targetAnchoredPosition = new Vector2(0, -300);
            return adjuster;
        }
    }

    /// <summary>
    /// An inset of 10 is taken whole, -100 - 10 = -110, while 11 first loses the padding of 4,
    /// giving -100 - (11 - 4) = -107.
    /// </summary>
    [Theory]
    [InlineData(0f, -100f)]
    [InlineData(10f, -110f)]
    [InlineData(11f, -107f)]
    public void ATopInsetAboveTheThresholdLosesThePadding(float inset, float expectedY)
    {
        using var harness = AppHarness.Boot(() => new EmptyApp());
        using var _ = harness.Runtime.Enter();
        var manager = new GameObject("Screen").AddComponent<ScreenManager2>();
        manager.topSafePadding = 4;
        var adjuster = Adjuster(Condition.None, Property.AnchoredPosition, Value.TopSafeArea);
        harness.Step();
        // Only a change of size makes the watcher look again; an inset alone is applied by asking.
        harness.Runtime.Service<ScreenState>().Set(1080, 1920, 1f, new ScreenRect(0, 0, 1080, 1920 - inset));
        // The safe rect starts at y 0 and is shorter by the inset, which leaves the gap at the
        // top.
        manager.UpdateScreenData();
        Assert.Equal(inset, manager.CurrentScreenData.TopSafeArea);
        Assert.Equal(expectedY, ((RectTransform)adjuster.Transform).AnchoredPosition.Y);
    }

    [Fact]
    public void ACustomAdjusterAppliesItsTargetOnlyWhileAConditionHolds()
    {
        using var harness = AppHarness.Boot(() => new EmptyApp());
        using var _ = harness.Runtime.Enter();
        new GameObject("Screen").AddComponent<ScreenManager2>();
        var always = Adjuster(Condition.None, Property.AnchoredPosition, Value.Custom);
        // The flags are alternatives: 1920 by 1080 is landscape but not 4:3, and the target is
        // still applied after the resize.
        var landscape = Adjuster(Condition.DeviceIsLandscape | Condition.DeviceIs43AspectRatio, Property.AnchoredPosition, Value.Custom);
        harness.Step();
        Assert.Equal(-300f, ((RectTransform)always.Transform).AnchoredPosition.Y);
        Assert.Equal(-100f, ((RectTransform)landscape.Transform).AnchoredPosition.Y);
        harness.Host.Resize(1920, 1080);
        harness.Step();
        Assert.Equal(-300f, ((RectTransform)landscape.Transform).AnchoredPosition.Y);
    }
}
