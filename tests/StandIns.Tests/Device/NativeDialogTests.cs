/*
 * Shows that a native popup is drawn as an object in the scene and that its task ends with true
 * for the first button and false for the second, after which the dialog is gone.
 */
using Engine.Scenes;
using Engine.UI.Widgets;
using Quorvex.Platform.Callbacks;
using StandIns.Tests.Support;

namespace StandIns.Tests.Device;

public sealed class NativeDialogTests
{
    [Theory]
    [InlineData("Choice Settings", true)]
    [InlineData("Choice Cancel", false)]
    public async Task TheDialogIsDrawnUntilAButtonIsPressedAndThenAnswersWithIt(string choice, bool expected)
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var answer = NativePopups.ShowPopup("Notifications not Available", "Please go to settings.", "Settings", "Cancel");
        // The step lets the dialog appear; its buttons are then found by name, "Choice " plus the
        // label.
        run.Step();
        var dialog = GameObject.Find("Native dialog");
        Assert.NotNull(dialog);
        Assert.False(answer.IsCompleted);
        var button = dialog.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == choice);
        button.OnClick.Invoke();
        run.Step();
        Assert.True(answer.IsCompletedSuccessfully);
        Assert.Equal(expected, await answer);
        Assert.Null(GameObject.Find("Native dialog"));
    }
}
