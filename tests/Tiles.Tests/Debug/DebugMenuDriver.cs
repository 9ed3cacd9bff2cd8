/*
 * Drives the debug menu for the other tests by acting on its views as a player would and by
 * reading its models. A test opens the menu with OpenFromSettings, picks a tab with ShowTab, and
 * then finds rows by their caption through Press, Switch, Enter or FieldText. The three that tap a
 * row go through Click, which first scrolls the row towards the middle of the list so that the tap
 * can hit it. Scene objects are reached inside InRun or Do, while clicks and key presses are sent
 * from outside them.
 */
using System.Numerics;
using Engine.UI;
using Harness;
using Quorvex.UI.DebugElements;
using Tiles.Debug.Menu;
using Tiles.Screens.Settings;
using Tiles.Tests.App;

namespace Tiles.Tests.Debug;

/// <summary>A tester at the debug menu: opens it from the settings, picks tabs, scrolls to rows and uses them through the real hit-testing.</summary>
public static class DebugMenuDriver
{
    /// <summary>
    /// Passed as launch values to start the app in debug mode, where a single version tap opens the
    /// menu.
    /// </summary>
    public static readonly Dictionary<string, string> DebugModeLaunch = new() { [Quorvex.Platform.GameServer.GameServer.DebugModeLaunchValue] = "true" };

    /// <summary>Taps the version of the open settings until the menu opens, and waits out its input block.</summary>
    public static DebugInfoScreen OpenFromSettings(AppHarness harness, int taps)
    {
        harness.WaitFor<SettingsScreen>();
        harness.StepSeconds(0.5);
        for (var i = 0; i < taps; i++)
            harness.Click(Journey.Named(harness, "Version"));
        var menu = harness.WaitFor<DebugInfoScreen>();
        // The menu blocks input for its first second; the extra 0.2 gives a margin, and a tap sent
        // sooner would land on the block.
        harness.StepSeconds(1.2);
        return menu;
    }

    public static IReadOnlyList<string> TabNames(AppHarness harness, DebugInfoScreen menu) => harness.InRun(() => menu.ListView!.TabNames.ToList());

    public static IReadOnlyList<IElementModel> Rows(AppHarness harness, DebugInfoScreen menu) => harness.InRun(() => menu.ListView!.ListView.Items.ToList());

    public static void ShowTab(AppHarness harness, DebugInfoScreen menu, string tab)
    {
        var button = harness.InRun(() => menu.GetComponentsInChildren<ButtonElementView>().First(v => v.Model?.LabelText == tab).Button!.GameObject);
        harness.Click(button);
        // Waiting for CurrentTab matters because Rows reads whatever tab the list is showing at
        // that moment.
        harness.Until(() => menu.ListView!.CurrentTab == tab, $"the {tab} tab to show");
    }

    public static void Press(AppHarness harness, DebugInfoScreen menu, string caption)
    {
        // Inactive views are passed over here, so a hidden button with the same caption is not the
        // one tapped.
        var view = harness.InRun(() => menu.GetComponentsInChildren<ButtonElementView>().First(v => v.Model?.LabelText == caption && v.GameObject.ActiveInHierarchy));
        Click(harness, menu, view.Button!.GameObject);
    }

    public static void Switch(AppHarness harness, DebugInfoScreen menu, string caption)
    {
        var view = harness.InRun(() => menu.GetComponentsInChildren<ToggleElementView>().First(v => v.Model?.LabelText == caption));
        Click(harness, menu, view.Toggle!.GameObject);
    }

    /// <summary>Clears a number field, types the text and presses return.</summary>
    public static void Enter(AppHarness harness, DebugInfoScreen menu, string caption, string text)
    {
        var view = harness.InRun(() => menu.GetComponentsInChildren<InputFieldElementView>().First(v => v.Model?.LabelText == caption));
        Click(harness, menu, view.Field!.GameObject);
        // Twelve presses clear texts of up to twelve characters; anything longer would leave its
        // beginning in front of the new text.
        for (var i = 0; i < 12; i++)
            harness.PressKey("Back");
        harness.Type(text);
        harness.PressKey("Return");
    }

    public static string? FieldText(AppHarness harness, DebugInfoScreen menu, string caption) =>
        harness.InRun(() => menu.GetComponentsInChildren<InputFieldElementView>().First(v => v.Model?.LabelText == caption).Field!.Text);

    /// <summary>Scrolls the rows until the target lies inside the list, then taps it.</summary>
    public static void Click(AppHarness harness, DebugInfoScreen menu, Engine.Scenes.GameObject target)
    {
        // New rows take their places at the next layout pass.
        harness.Step();
        harness.Do(() =>
        {
            // Centres the row, with y growing upwards. If the viewport's middle is at 300 and the
            // row's at 50, the content must rise 250 in world units; with a list 400 high in the
            // world and 800 in its own units, the scale is 0.5 and the content's position grows by
            // 500. The clamp keeps that between 0 and the travel, so rows near either end stay off
            // centre, and a list whose content fits does not move.
            var scroll = menu.GetComponentInChildren<Engine.UI.Widgets.ScrollRect>()!;
            var viewport = scroll.RectTransform.WorldRect;
            var row = ((RectTransform)target.Transform).WorldRect;
            var content = scroll.Content!;
            var scale = viewport.Height / scroll.RectTransform.Rect.Height;
            var shift = (viewport.Y + (viewport.Height / 2)) - (row.Y + (row.Height / 2));
            var travel = Math.Max(0, content.Rect.Height - scroll.RectTransform.Rect.Height);
            var y = Math.Clamp(content.AnchoredPosition.Y + (shift / scale), 0, travel);
            // Any scrolling still under way is stopped first, so that it does not carry the
            // content off the position set next.
            scroll.StopMovement();
            content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, y);
        });
        // Lets the new scroll position take effect before the tap is aimed; the steps after the
        // tap let the row react before the caller reads anything.
        harness.Step(2);
        harness.Click(target);
        harness.Step(2);
    }
}
