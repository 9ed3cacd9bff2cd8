/*
 * Tests the label that counts towards a value and the notification label that shows the gain or
 * loss. Make builds both under one canvas while activation is deferred, so they are linked before
 * either becomes active. The first test follows the text, the change event and the notification as
 * values are set, and the second covers an inactive label and the monospace format.
 */
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Graphics;
using Quorvex.Tests.UI.Support;
using Quorvex.UI.Controls;
using SkiaSharp;

namespace Quorvex.Tests.UI.Controls;

public sealed class ValueLabelTests
{
    private static (QuorvexValueLabel Value, Label Label, Label Gain) Make(bool commas = true, bool monospace = false)
    {
        using var _ = Engine.Loop.Runtime.Current.Objects.DeferActivation();
        var canvas = Canvas.CreateScreenCanvas("Values");
        var gainObject = GameObject.Create<RectTransform>("Gain");
        gainObject.Transform.SetParent(canvas.Transform, false);
        var gain = gainObject.AddComponent<Label>();
        var notification = gainObject.AddComponent<QuorvexValueNotificationLabel>();
        notification.label = gain;
        notification.negativeColour = SKColors.Red;
        var valueObject = GameObject.Create<RectTransform>("Value");
        valueObject.Transform.SetParent(canvas.Transform, false);
        var label = valueObject.AddComponent<Label>();
        var value = valueObject.AddComponent<QuorvexValueLabel>();
        value.notificationLabel = notification;
        value.useCommaSeparatorFormat = commas;
        value.monospaceFont = monospace;
        return (value, label, gain);
    }

    [Fact]
    public void CountsToTheTargetAndQuickGainsShowTheirRunningTotal()
    {
        using var run = new UIRun();
        var (value, label, gain) = Make();
        var changes = 0;
        value.onValueChanged.AddListener(() => changes++);
        // With false the text jumps to the target and the listener is not called.
        value.SetValue(1234567, false);
        Assert.Equal("1,234,567", label.Text);
        Assert.Equal(0, changes);
        value.SetValue(1234567, false);
        Assert.Equal(0, changes);

        value.SetValue(1234600, true);
        run.Step(3);
        value.SetValue(1234700, true);
        // The second gain comes three frames after the first and is added to it: 33 (1,234,567 to
        // 1,234,600) plus 100 makes 133.
        Assert.Equal("+133", gain.Text);
        run.StepSeconds(0.5);
        Assert.Equal("1,234,700", label.Text);
        Assert.True(changes > 1);

        value.SetValue(1234695, true);
        // After the half second the loss stands alone as -5, not as 133 less 5.
        Assert.Equal(("-5", SKColors.Red), (gain.Text, gain.Color));
        run.StepSeconds(0.5);
        // Setting the value already held leaves the last notification in place.
        value.SetValue(1234695, true);
        Assert.Equal("-5", gain.Text);
    }

    [Fact]
    public void AnInactiveLabelJumpsWithoutANotificationAndMonospaceWrapsEachGroup()
    {
        using var run = new UIRun();
        var (value, label, gain) = Make(monospace: true);
        value.GameObject.SetActive(false);
        value.SetValue(12500, true);
        Assert.Equal("<mspace=0.6em>12<mspace=0.3em>,<mspace=0.6em>500", label.Text);
        Assert.Equal(string.Empty, gain.Text);
    }
}
