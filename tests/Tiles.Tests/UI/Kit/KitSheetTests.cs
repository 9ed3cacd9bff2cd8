/*
 * Runs the kit's showcase sheet as a player would use it, with pointer, wheel and typed input, and
 * checks how the controls respond. Most tests start from Boot, find a control by its text, name or
 * type, act on it, and step enough frames for the animation before asserting. A popup with the
 * text "Level 24" shows at the start, and the settings popup takes its place when the gear is
 * clicked.
 */
using Engine.Animation;
using Engine.Links;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Harness;
using Tiles.Showcase;
using Tiles.UI.Kit;

namespace Tiles.Tests.UI.Kit;

public sealed class KitSheetTests
{
    private static AppHarness Boot(int width = 540, int height = 960)
    {
        var harness = AppHarness.Boot(() => new KitShowcaseApp(), options: new HarnessOptions { Width = width, Height = height });
        // Thirty frames let the opening animation and layout settle, so positions read afterwards
        // are at rest.
        harness.Step(30);
        return harness;
    }

    /// <summary>
    /// Waits for the text, then climbs from its label to the button that holds it.
    /// </summary>
    private static KitButton ButtonLabelled(AppHarness harness, string text) =>
        harness.WaitForText(text).GetComponentInParent<KitButton>()!;

    [Fact]
    public void AButtonSinksWhilePressedSpringsBackAndClicksOnRelease()
    {
        using var harness = Boot();
        var play = ButtonLabelled(harness, "Play");
        var sink = play.GetComponent<ButtonSink>()!;
        // Taken before the press, as the resting height that the face must leave and return to.
        var rest = play.Face.RectTransform.WorldRect;
        var clicks = 0;
        play.OnClick.AddListener(() => clicks++);

        var point = harness.ScreenPointOf(play.GameObject);
        harness.Host.PointerDown(0, point);
        harness.Step(10);
        Assert.Equal(-sink.Depth, sink.Offset, 2);
        // World y grows upwards, so a sunken face has a smaller y.
        Assert.True(play.Face.RectTransform.WorldRect.Y < rest.Y - 4, "the face did not go down");
        // Holding the button must not count as a click; only the release below does.
        Assert.Equal(0, clicks);

        harness.Host.PointerUp(0, point);
        harness.Step(20);
        Assert.Equal(1, clicks);
        Assert.Equal(0f, sink.Offset, 2);
        Assert.Equal(rest.Y, play.Face.RectTransform.WorldRect.Y, 1);
    }

    [Fact]
    public void ThePopupClosesThroughItsAnimationAndComesBack()
    {
        using var harness = Boot();
        var popup = harness.Find<PopupFrame>()!;
        var animator = popup.GetComponent<Animator>()!;
        Assert.Equal(DefaultScreenController.IdleHash, animator.GetCurrentStateInfo(0).ShortNameHash);

        harness.Click(popup.Close.GameObject);
        // States are compared by hash. Waiting for Off first matters, because the popup is already
        // idle before the click and the later wait for Idle would otherwise pass at once.
        harness.Until(() => animator.GetCurrentStateInfo(0).ShortNameHash == DefaultScreenController.OffHash, "the popup to close");
        Assert.Null(harness.FindText("Level 24"));
        harness.Until(() => animator.GetCurrentStateInfo(0).ShortNameHash == DefaultScreenController.IdleHash, "the popup to come back");
        Assert.NotNull(harness.FindText("Level 24"));
    }

    [Fact]
    public void TheGearSwapsToTheSettingsPopupWhereTheFieldTakesTypingAndTheDropdownChooses()
    {
        using var harness = Boot();
        var gear = harness.FindAll<KitButton>().Single(b => b.Name == "Settings Button");
        harness.Click(gear.GameObject);
        // The old popup has to be gone before the new one is used, or a click could land on the
        // wrong one.
        harness.WaitUntilGone("Level 24");
        harness.WaitForText("Player name");

        var field = harness.Find<InputField>()!;
        // The click gives the field focus, so that the typed text goes to it.
        harness.Click(field.GameObject);
        harness.Type("Robin");
        Assert.Equal("Robin", field.Text);

        var dropdown = harness.Find<Dropdown>()!;
        harness.Click(dropdown.GameObject);
        // The open list shows one check mark, on the current choice.
        Assert.Single(harness.FindAll<Image>(), i => i.Name == "Check");
        harness.ClickText("Deutsch");
        harness.Step();
        // Values are zero-based, so Deutsch is the second option.
        Assert.Equal(1, dropdown.Value);
        Assert.False(dropdown.IsExpanded);
    }

    [Fact]
    public void TheTermsAndPrivacyLinksOpenTheirPagesThroughTheLinkOpener()
    {
        using var harness = Boot();
        var launcher = new RecordingLinkLauncher();
        // The recorder replaces the real launcher before any link is clicked, so addresses are
        // kept in a list and no browser opens.
        harness.Runtime.Service<LinkOpener>().Launcher = launcher;
        harness.Click(harness.FindAll<KitButton>().Single(b => b.Name == "Settings Button").GameObject);
        var label = harness.WaitForText("privacy notice", 240).GetComponent<Label>()!;
        // The popup may still be moving when its text first appears, and the link points are
        // measured from the label's rect.
        harness.Step(30);

        harness.Click(PointOnLink(harness, label, "terms"));
        harness.Click(PointOnLink(harness, label, "privacy"));
        Assert.Equal(["https://tilegame.example/terms", "https://tilegame.example/privacy"], launcher.Opened.Select(u => u.AbsoluteUri));
    }

    /// <summary>A screen point over the link's glyphs, found by sweeping the label's rect.</summary>
    private static System.Numerics.Vector2 PointOnLink(AppHarness harness, Label label, string link)
    {
        using var entered = harness.Runtime.Enter();
        var rect = label.RectTransform.WorldRect;
        // Sweeps a grid two units apart, starting one unit inside the edge, because a link covers
        // only part of the label and may sit on any line.
        for (var y = rect.YMin + 1; y < rect.YMax; y += 2)
        {
            for (var x = rect.XMin + 1; x < rect.XMax; x += 2)
            {
                var point = new System.Numerics.Vector2(x, y);
                if (label.LinkAt(point) == link)
                    return point;
            }
        }
        // Failing here names the missing link, where a fallback point would only produce a
        // puzzling click.
        throw new Xunit.Sdk.XunitException($"no \"{link}\" link on \"{label.Text}\"");
    }

    [Fact]
    public void TheLeaderboardListScrollsByDragAndWheelAndKeepsGoingAfterAFlick()
    {
        using var harness = AppHarness.Boot(() => new KitShowcaseApp(KitShowcaseApp.Sheet.Leaderboard), options: new HarnessOptions());
        harness.Step(30);
        var list = harness.Find<ScrollRect>()!;
        var content = list.Content!;
        var middle = harness.ScreenPointOf(list.GameObject);
        harness.Drag(middle, middle + new System.Numerics.Vector2(0, 150), steps: 4);
        // Read straight after the release, so that any further movement can come only from the
        // flick's momentum.
        var released = content.AnchoredPosition.Y;
        Assert.True(released > 200, $"the list moved only {released}");
        harness.Step(20);
        Assert.True(content.AnchoredPosition.Y > released, "the list stopped dead after a flick");
        // The list must be at rest first, or leftover momentum would mix with the wheel's effect.
        harness.Step(300);
        var rested = content.AnchoredPosition.Y;
        harness.Wheel(middle, 2);
        harness.Step(60);
        // A smaller y means the content has moved back towards its top.
        Assert.True(content.AnchoredPosition.Y < rested, "the wheel did not scroll the list back up");
    }

    [Fact]
    public void SwitchesFlipOnATapAndTheirKnobSlidesAcross()
    {
        using var harness = Boot();
        // The label and the toggle are siblings below one row, so the search goes up from the text
        // to the row and down again.
        var music = harness.WaitForText("Music").GetComponentInParent<RectTransform>()!.Parent!.GameObject
            .GetComponentInChildren<Toggle>()!;
        var knob = music.GetComponent<KitSwitch>()!.Knob;
        var before = knob.WorldRect.X;
        Assert.False(music.IsOn);
        harness.Click(music.GameObject);
        // The knob slides over several frames, so its position is read after the slide.
        harness.Step(20);
        Assert.True(music.IsOn);
        Assert.True(knob.WorldRect.X > before + 20);
    }

    /// <summary>
    /// Covers one portrait shape at two scales, a landscape window and a tall narrow one.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1560)]
    public void EveryTextFitsItsBoxAndTheSheetStaysInsideTheWindow(int width, int height)
    {
        using var harness = Boot(width, height);
        var labels = harness.FindAll<Label>();
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.True(label.Layout.Fits, $"'{label.Text}' does not fit its box"));
        var popup = harness.Find<PopupFrame>()!.RectTransform.WorldRect;
        Assert.InRange(popup.XMin, 0, width);
        Assert.InRange(popup.XMax, 0, width);
        Assert.InRange(popup.YMin, 0, height);
        // Keeps 120 pixels free above the frame: in a window 960 high its top may reach 840 at
        // most.
        Assert.InRange(popup.YMax + 120, 0, height);
    }
}
