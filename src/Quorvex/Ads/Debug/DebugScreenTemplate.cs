/*
 * Builds the debug screen in code and wires it to its DebugScreen component, whose label, toggle
 * and button properties are filled here. Everything hangs on one card and is laid out from the top
 * by a running y, which the local helpers read. Line moves y down itself, while Action and Toggle
 * leave it alone so that two can share a row, and the caller then steps down. Chooser, Candidate
 * and LoadButton attach the small components that DebugScreen later initialises and refreshes.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Quorvex.Ads.Views;
using SkiaSharp;

namespace Quorvex.Ads.Debug;

/// <summary>The built-in debug screen: facts on top, the switches, the candidates of each kind, then the fake-ad buttons.</summary>
internal static class DebugScreenTemplate
{
    private const float Width = 1000;

    public static void Build(GameObject root)
    {
        var screen = root.AddComponent<DebugScreen>();
        // One above the floating overlay button, so the open screen covers it.
        var canvas = AdViewKit.Overlay("Canvas", AdViewKit.DebugOrder + 1);
        canvas.Transform.SetParent(root.Transform, false);
        var card = AdViewKit.Card(canvas.Transform, "Card", AdViewKit.Cream, AdViewKit.CreamDeep);
        card.RectTransform.Place(Alignment.Center, new Vector2(Width + 40, 1860));
        // Offset from the card's top, growing more negative downwards. It ends at -1690, so the
        // last row of 96 reaches -1786 on a card 1860 high; a further row of 104 needs a taller
        // card.
        var y = -30f;
        // Takes its own row: the default height of 48 plus a gap of 4 moves y by 52.
        Label Line(string name, float height = 48)
        {
            var label = AdViewKit.Label(card.Transform, string.Empty, AdViewKit.Small with { Alignment = Engine.Text.TextAlignment.Left }, name);
            label.RectTransform.Place(Alignment.Top, new Vector2(Width - 60, height), new Vector2(0, y));
            y -= height + 4;
            return label;
        }
        // Does not move y. Rows are 96 high and callers step by 104, which leaves a gap of 8.
        Button Action(string text, Action onClick, float x, float width = 480)
        {
            var button = AdViewKit.Button(card.Transform, text, AdViewKit.Sky, AdViewKit.SkyDeep, new Vector2(width, 96), text);
            button.RectTransform.Place(Alignment.Top, new Vector2(width, 96), new Vector2(x, y));
            button.OnClick.AddListener(onClick);
            return button;
        }
        DebugToggle Toggle(string text, Action<bool> changed, float x)
        {
            var button = AdViewKit.Button(card.Transform, text, AdViewKit.Green, AdViewKit.GreenDeep, new Vector2(480, 96), text);
            button.RectTransform.Place(Alignment.Top, new Vector2(480, 96), new Vector2(x, y));
            var toggle = button.GameObject.AddComponent<DebugToggle>();
            toggle.Button = button;
            toggle.Caption = button.GetComponentInChildren<Label>();
            toggle.Text = text;
            toggle.Changed = changed;
            // Comes after Caption and Text, because it writes the caption from them; called
            // earlier, it would leave the label without its name or its ": off".
            toggle.SetWithoutNotify(false);
            return toggle;
        }
        var title = AdViewKit.Label(card.Transform, "Ads debug", AdViewKit.Title with { Color = AdViewKit.Sky }, "Title");
        title.RectTransform.Place(Alignment.Top, new Vector2(700, 100), new Vector2(0, y));
        var close = AdViewKit.Button(card.Transform, "Close", AdViewKit.Grey, AdViewKit.GreyDeep, new Vector2(220, 96), "Close");
        close.RectTransform.Place(Alignment.TopRight, new Vector2(220, 96), new Vector2(-30, y));
        close.OnClick.AddListener(screen.Close);
        // Gives the back key the same effect as the Close button.
        root.AddComponent<Engine.Input.ModalBackKey>().Pressed = screen.Close;
        y -= 110;
        screen.PackageVersionText = Line("Version");
        screen.CurrentBuildText = Line("Build");
        screen.PrimaryMediationText = Line("Mediation");
        screen.Idfa = Line("Idfa");
        screen.IdfaStatus = Line("IdfaStatus");
        screen.TimeNowText = Line("TimeNow");
        screen.TimeCounterText = Line("TimeCounter");
        screen.TimeCounterBeforeShowText = Line("BeforeShow");
        screen.TimeCounterAfterShowText = Line("AfterShow");
        screen.InfoText = Line("Info");
        // Hidden until ShowMessage needs it, but its row stays reserved, so nothing shifts when it
        // appears.
        screen.InfoText.GameObject.SetActive(false);
        // Columns sit at -250 and 250: with a width of 480 they span -490 to -10 and 10 to 490, a
        // gap of 20.
        Action("Copy IDFA", screen.IdfaButtonPressed, -250);
        var banner = Action(DebugScreen.ShowBannerAdButtonText, screen.ToggleBannerAd, 250);
        // The button's own label is handed over so that ToggleBannerAd can change its caption.
        screen.ToggleBannerAdsText = banner.GetComponentInChildren<Label>();
        y -= 104;
        screen.FreqRulesToggle = Toggle("Bypass rules", screen.SetRules, -250);
        screen.MediationLogsToggle = Toggle("Mediation logs", screen.MediationLogs, 250);
        y -= 104;
        screen.FakeAdsEnabledToggle = Toggle("Fake ads", screen.EnableFakeAds, -250);
        screen.FakeAdsAutoLoadToggle = Toggle("Fake auto load", screen.EnableFakeAdsAutoLoad, 250);
        y -= 104;
        screen.MetaTestModeToggle = Toggle("Meta test mode", screen.SetMetaTestMode, -250);
        Action("Mediation debugger", screen.ShowMediationDebugger, 250);
        y -= 104;
        screen.InterstitialAdPlacements = Chooser(card.Transform, -250, y);
        screen.RewardedVideoAdPlacements = Chooser(card.Transform, 250, y);
        y -= 104;
        // Position in each list is the candidate's rank: DebugScreen fills the first row with the
        // first unit and hides later rows without a loaded one. More rows here show more
        // candidates, at 170 each.
        for (var i = 0; i < 3; i++)
        {
            screen.InterstitialAdButtons.Add(Candidate(card.Transform, -250, y));
            screen.RewardedAdUnitButtons.Add(Candidate(card.Transform, 250, y));
            y -= 170;
        }
        // The captions are only starting texts; UpdateFakeButtons rewrites them when a fake
        // provider with interstitials exists.
        screen.LoadFakeAdInterstitialButton = LoadButton(Action("Load Fake Ad Interstitial", screen.LoadOrExpireFakeAdInterstitial, -250));
        screen.LoadFakeAdRewardedVideoButton = LoadButton(Action("Load Fake Ad Rewarded Video", screen.LoadOrExpireFakeAdRewardedVideo, 250));
    }

    /// <summary>
    /// Makes an empty dropdown; its options and stored choice come later, from Init in
    /// RestoreControls.
    /// </summary>
    private static DebugScreenAdPlacementsDropdown Chooser(Transform parent, float x, float y)
    {
        var face = AdViewKit.Card(parent, "Placements", SKColors.White, AdViewKit.CreamDeep);
        face.RaycastTarget = true;
        face.RectTransform.Place(Alignment.Top, new Vector2(480, 96), new Vector2(x, y));
        var dropdown = face.GameObject.AddComponent<Dropdown>();
        dropdown.TargetGraphic = face;
        dropdown.CaptionText = AdViewKit.Label(face.Transform, string.Empty, AdViewKit.Small, "Caption");
        dropdown.CaptionText.RectTransform.Stretch(20, 20, 10, 14);
        var chooser = face.GameObject.AddComponent<DebugScreenAdPlacementsDropdown>();
        chooser.Dropdown = dropdown;
        return chooser;
    }

    /// <summary>
    /// Taller than the other buttons, at 160, because the status of a loaded unit runs over three
    /// lines.
    /// </summary>
    private static DebugScreenAdUnitButton Candidate(Transform parent, float x, float y)
    {
        var button = AdViewKit.Button(parent, string.Empty, AdViewKit.Orange, AdViewKit.OrangeDeep, new Vector2(480, 160), "Candidate");
        button.RectTransform.Place(Alignment.Top, new Vector2(480, 160), new Vector2(x, y));
        var label = button.GetComponentInChildren<Label>()!;
        // Replaces the button's default text style with the small one to fit those lines.
        label.Style = AdViewKit.Small with { Color = SKColors.White };
        var candidate = button.GameObject.AddComponent<DebugScreenAdUnitButton>();
        candidate.Button = button;
        candidate.Title = label;
        return candidate;
    }

    /// <summary>
    /// Adds the wrapper to a finished button, whose click action is already attached and stays in
    /// place.
    /// </summary>
    private static DebugScreenLoadAdButton LoadButton(Button button)
    {
        var load = button.GameObject.AddComponent<DebugScreenLoadAdButton>();
        load.Button = button;
        load.Text = button.GetComponentInChildren<Label>();
        return load;
    }
}
