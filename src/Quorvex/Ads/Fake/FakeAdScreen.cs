/*
 * Shows a fake ad and reports how the tester closed it. Open instantiates the template, which by
 * default Build assembles, and one of the two SetupFor methods then supplies the kind, the
 * placement and the callbacks. Clicks can be reported repeatedly, while both close buttons and the
 * back key end in Finish, which reports once and destroys the screen. An app's own template may
 * lack the labels or the no-reward button, so these are null-checked.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Engine.UI.Graphics;
using Quorvex.Ads.Core;
using Quorvex.Ads.Views;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Fake;

/// <summary>The placeholder a tester closes by hand: its kind, its placement, a click button and the close buttons.</summary>
public sealed class FakeAdScreen : Behaviour
{
    public const string TemplateName = "QuorvexAdsFakeScreen";

    private Action? clickCallback;
    private Action<bool>? closeCallback;

    public Label? AdTypeInfoText { get; set; }

    public Label? PlacementInfoText { get; set; }

    /// <summary>
    /// Its active state also tells the back key which way to close.
    /// </summary>
    public GameObject? CloseWithNoRewardButton { get; set; }

    public AdType AdType { get; private set; }

    public string PlacementName { get; private set; } = string.Empty;

    /// <summary>The built-in template, unless the app registered its own under the name.</summary>
    public static void RegisterTemplate()
    {
        if (!Template.Registry.Contains(TemplateName))
            Template.Register(TemplateName, Build);
    }

    /// <summary>
    /// Null, with an error logged, when the template is missing or cannot be instantiated; the
    /// provider then ends the show itself. Exceptions of other types pass through to the caller.
    /// </summary>
    internal static FakeAdScreen? Open(ILogger logger)
    {
        RegisterTemplate();
        try
        {
            return Template.Instantiate<FakeAdScreen>(TemplateName);
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidOperationException)
        {
            logger.Error?.Log("[QVXSDK][Ads][Fake] Failed to show fake ad screen: its template failed to load. " + exception.Message);
            return null;
        }
    }

    public void SetupForInterstitial(string placementName, Action onClick, Action onClose)
    {
        Setup(AdType.Interstitial, placementName, onClick);
        // An interstitial has no reward, so the flag that Finish passes is dropped.
        closeCallback = _ => onClose();
        CloseWithNoRewardButton?.SetActive(false);
    }

    public void SetupForRewardedVideo(string placementName, Action onClick, Action<bool> onClose)
    {
        Setup(AdType.RewardedVideo, placementName, onClick);
        closeCallback = onClose;
        // Switched on explicitly, because the same template also serves interstitials, which hide
        // this button.
        CloseWithNoRewardButton?.SetActive(true);
    }

    /// <summary>
    /// Leaves the close callback alone; the two methods above set it after calling this one.
    /// </summary>
    public void Setup(AdType adType, string placementName, Action onClick)
    {
        AdType = adType;
        PlacementName = placementName;
        clickCallback = onClick;
        Refresh();
    }

    /// <summary>
    /// Setup refreshes as well, so the labels end up right whichever of the two runs last.
    /// </summary>
    protected override void Start() => Refresh();

    private void Refresh()
    {
        if (AdTypeInfoText is not null)
            AdTypeInfoText.Text = "Fake " + AdType;
        if (PlacementInfoText is not null)
            PlacementInfoText.Text = "Placement: " + PlacementName;
    }

    public void AdClicked() => clickCallback?.Invoke();

    public void Close() => Finish(true);

    public void CloseWithNoReward() => Finish(false);

    private void Finish(bool rewarded)
    {
        // Cleared before the call, so a second close, even one made from inside the callback,
        // reports nothing.
        var callback = closeCallback;
        closeCallback = null;
        // Runs before the screen is destroyed, so the callback can still read from it.
        callback?.Invoke(rewarded);
        Destroy(GameObject);
    }

    /// <summary>
    /// Runs for each new instance of the built-in template, before any setup, so the listeners are
    /// bound to this instance's methods and look up their callbacks only when pressed.
    /// </summary>
    private static void Build(GameObject root)
    {
        var screen = root.AddComponent<FakeAdScreen>();
        // An alpha of 0xE0 is 224 of 255, so about 88 percent of the dim colour covers what lies
        // behind.
        var canvas = AdViewKit.Overlay("Canvas", dim: new SkiaSharp.SKColor(0x1E, 0x10, 0x05, 0xE0));
        canvas.Transform.SetParent(root.Transform, false);
        var card = AdViewKit.Card(canvas.Transform, "Card", AdViewKit.Cream, AdViewKit.CreamDeep);
        card.RectTransform.Place(Alignment.Center, new Vector2(900, 1100));
        AdViewKit.AdTag(card.Transform, "TEST");
        // The starting text is replaced by Refresh, which finds the label through this property;
        // without the assignment the kind would not appear.
        screen.AdTypeInfoText = AdViewKit.Label(card.Transform, "Fake", AdViewKit.Title with { Color = AdViewKit.Sky }, "AdType");
        screen.AdTypeInfoText.RectTransform.Place(Alignment.Top, new Vector2(760, 140), new Vector2(0, -150));
        screen.PlacementInfoText = AdViewKit.Label(card.Transform, "Placement:", AdViewKit.Body, "Placement");
        screen.PlacementInfoText.RectTransform.Place(Alignment.Top, new Vector2(760, 120), new Vector2(0, -300));
        var click = AdViewKit.Button(card.Transform, "Tap the ad", AdViewKit.Sky, AdViewKit.SkyDeep, new Vector2(560, 150), "Click");
        click.RectTransform.Place(Alignment.Center, new Vector2(560, 150), new Vector2(0, 20));
        click.OnClick.AddListener(screen.AdClicked);
        var close = AdViewKit.Button(card.Transform, "Close", AdViewKit.Green, AdViewKit.GreenDeep, new Vector2(560, 150), "Close");
        close.RectTransform.Place(Alignment.Bottom, new Vector2(560, 150), new Vector2(0, 230));
        close.OnClick.AddListener(screen.Close);
        var noReward = AdViewKit.Button(card.Transform, "Close, no reward", AdViewKit.Grey, AdViewKit.GreyDeep, new Vector2(560, 130), "CloseWithNoReward");
        noReward.RectTransform.Place(Alignment.Bottom, new Vector2(560, 130), new Vector2(0, 70));
        noReward.OnClick.AddListener(screen.CloseWithNoReward);
        screen.CloseWithNoRewardButton = noReward.GameObject;
        // The back key never pays: a rewarded placeholder closes as its no-reward button does.
        root.AddComponent<Engine.Input.ModalBackKey>().Pressed = () =>
        {
            // A hidden no-reward button means an interstitial, whose close callback ignores the
            // reward flag, so Close pays nothing there either.
            if (screen.CloseWithNoRewardButton is { ActiveSelf: true })
                screen.CloseWithNoReward();
            else
                screen.Close();
        };
    }
}
