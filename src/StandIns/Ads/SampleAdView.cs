/*
 * Draws a full-screen sample ad and runs it from opening to closing. Open makes the overlay,
 * copies the timings from the AdFill and builds the card; Awake stops the game's time, and Update
 * counts real seconds until the reward is paid or the close button may appear. The buttons and the
 * back key all end in Close, which puts the time scale back and reports the outcome through
 * Closed. The caller sets the Clicked, Rewarded and Closed callbacks on the view that Open
 * returns.
 */
using System.Globalization;
using System.Numerics;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Graphics;
using Quorvex.Ads.Views;
using SkiaSharp;
using StandIns.Look;

namespace StandIns.Ads;

/// <summary>
/// The sample full-screen ad a stand-in network draws: plainly labelled, it takes every tap and holds the game's time
/// still while it shows, as a native ad would. A rewarded one pays after its length and can be left early, unpaid.
/// </summary>
public sealed class SampleAdView : Behaviour
{
    /// <summary>
    /// The scale found in Awake, put back by whichever comes first, Close or OnDestroy.
    /// </summary>
    private float previousTimeScale = 1f;
    private float elapsed;
    private bool rewarded;
    /// <summary>
    /// Set once by Close; it stops Update, makes a second Close do nothing and tells OnDestroy that
    /// time is already restored.
    /// </summary>
    private bool finished;
    private Label? countdown;
    private string rewardEarnedText = "Reward earned";
    private string rewardInText = "Reward in {0} s";
    private string closeInText = "You can close this in {0} s";
    private GameObject? closeButton;
    /// <summary>
    /// Stays null for an interstitial, which has no skip button.
    /// </summary>
    private GameObject? skipButton;

    public bool IsRewarded { get; private set; }

    public float CloseDelay { get; private set; }

    public float RewardedLength { get; private set; }

    public string Network { get; private set; } = string.Empty;

    public Action? Clicked { get; set; }

    public Action? Rewarded { get; set; }

    /// <summary>Called once, with whether the reward was earned.</summary>
    public Action<bool>? Closed { get; set; }

    /// <summary>
    /// False as well while no button has been built. A rewarded ad can still be skipped while this
    /// is false.
    /// </summary>
    public bool CanClose => closeButton?.ActiveSelf == true;

    public static SampleAdView Open(string network, bool isRewarded, AdFill fill)
    {
        var canvas = AdViewKit.Overlay("SampleAd " + network);
        var view = canvas.GameObject.AddComponent<SampleAdView>();
        // These must be set before Build, which reads Network for the brand line and IsRewarded to
        // choose the title and the skip button.
        view.Network = network;
        view.IsRewarded = isRewarded;
        view.CloseDelay = fill.InterstitialCloseDelay;
        view.RewardedLength = fill.RewardedLength;
        view.Build(canvas);
        return view;
    }

    private void Build(Canvas canvas)
    {
        // The texts Update needs are looked up once here, so it only fills in the number on each
        // frame.
        rewardEarnedText = SystemText.Get("system/ad_reward_earned", "Reward earned");
        rewardInText = SystemText.Get("system/ad_reward_in", "Reward in {0} s");
        closeInText = SystemText.Get("system/ad_close_in", "You can close this in {0} s");
        var card = AdViewKit.Card(canvas.Transform, "Card", AdViewKit.Cream, AdViewKit.CreamDeep);
        card.RectTransform.Place(Alignment.Center, new Vector2(940, 1500));
        AdViewKit.AdTag(card.Transform);
        var kind = AdViewKit.Label(card.Transform, IsRewarded ? SystemText.Get("system/ad_rewarded", "Rewarded video") : SystemText.Get("system/ad_kind", "Advertisement"), AdViewKit.Small with { Color = AdViewKit.GreyDeep }, "Kind");
        kind.RectTransform.Place(Alignment.Top, new Vector2(500, 70), new Vector2(90, -42));
        var art = AdViewKit.Card(card.Transform, "Art", AdViewKit.Sky, AdViewKit.SkyDeep);
        art.RectTransform.Place(Alignment.Top, new Vector2(820, 620), new Vector2(0, -160));
        var sun = AdViewKit.Node(art.Transform, "Sun").GameObject.AddComponent<Image>();
        sun.Sprite = AdArt.ForCurrentRun.Disc(new SKColor(0xFF, 0xE8, 0x80), new SKColor(0xF5, 0xA6, 0x1C));
        sun.RaycastTarget = false;
        sun.RectTransform.Place(Alignment.TopRight, new Vector2(170, 170), new Vector2(-70, -60));
        // Two rolling hills under the sky, cut off by the picture's rounded edge.
        art.GameObject.AddComponent<RectMask>().CornerRadius = 36;
        Hill(art.Transform, "FarHill", new SKColor(0xA6, 0xE6, 0x5A), AdViewKit.Green, new Vector2(900, 420), new Vector2(250, -190));
        Hill(art.Transform, "Hill", AdViewKit.Green, AdViewKit.GreenDeep, new Vector2(1100, 440), new Vector2(-220, -230));
        var title = AdViewKit.Label(art.Transform, "Meadow Quest", AdViewKit.Title, "Title");
        title.RectTransform.Place(Alignment.Center, new Vector2(700, 130), new Vector2(0, 40));
        // Replace is used rather than string.Format, so stray braces in a translated text cannot
        // throw.
        var brand = AdViewKit.Label(card.Transform, SystemText.Get("system/ad_sample", "A sample ad from {0}").Replace("{0}", Network, StringComparison.Ordinal), AdViewKit.Body, "Brand");
        brand.RectTransform.Place(Alignment.Top, new Vector2(820, 90), new Vector2(0, -810));
        countdown = AdViewKit.Label(card.Transform, string.Empty, AdViewKit.Small, "Countdown");
        countdown.RectTransform.Place(Alignment.Top, new Vector2(820, 70), new Vector2(0, -910));
        var learn = AdViewKit.Button(card.Transform, SystemText.Get("system/ad_learn_more", "Learn more"), AdViewKit.Sky, AdViewKit.SkyDeep, new Vector2(660, 140), "LearnMore");
        learn.RectTransform.Place(Alignment.Bottom, new Vector2(660, 140), new Vector2(0, 250));
        // The callback is read at the time of the tap, so it may be assigned after Open has
        // returned.
        learn.OnClick.AddListener(() => Clicked?.Invoke());
        var close = AdViewKit.Button(card.Transform, SystemText.Get("system/close", "Close"), AdViewKit.Green, AdViewKit.GreenDeep, new Vector2(420, 130), "Close");
        close.RectTransform.Place(Alignment.Bottom, new Vector2(420, 130), new Vector2(0, 80));
        close.OnClick.AddListener(Close);
        closeButton = close.GameObject;
        // Hidden at first: Update shows it once the reward is paid, or after CloseDelay for an
        // interstitial.
        closeButton.SetActive(false);
        if (IsRewarded)
        {
            // It sits almost where the close button does, so the two must not show together;
            // Update hides this one as it shows the other.
            var skip = AdViewKit.Button(card.Transform, SystemText.Get("system/ad_skip", "Skip, no reward"), AdViewKit.Grey, AdViewKit.GreyDeep, new Vector2(660, 120), "Skip");
            skip.RectTransform.Place(Alignment.Bottom, new Vector2(660, 120), new Vector2(0, 85));
            skip.OnClick.AddListener(Close);
            skipButton = skip.GameObject;
        }
        // The back key does what the button on show does: skip, or close once closing is allowed; until then it is held.
        canvas.GameObject.AddComponent<ModalBackKey>().Pressed = () =>
        {
            if (closeButton is { ActiveSelf: true } || skipButton is { ActiveSelf: true })
                Close();
        };
    }

    private static void Hill(Transform parent, string name, SKColor top, SKColor bottom, Vector2 size, Vector2 offset)
    {
        var hill = AdViewKit.Node(parent, name).GameObject.AddComponent<Image>();
        hill.Sprite = AdArt.ForCurrentRun.Disc(top, bottom);
        hill.RaycastTarget = false;
        hill.RectTransform.Place(Alignment.Bottom, size, offset);
    }

    /// <summary>
    /// The old scale has to be read before it is overwritten, or there would be nothing to return
    /// to.
    /// </summary>
    protected override void Awake()
    {
        previousTimeScale = Time.TimeScale;
        Time.TimeScale = 0f;
    }

    /// <summary>Real seconds: the game's own time is held still.</summary>
    protected override void Update()
    {
        if (finished)
            return;
        // With the time scale at zero, scaled time would not advance and the ad could never pay or
        // offer its close button.
        elapsed += Time.UnscaledDeltaTime;
        if (IsRewarded)
        {
            // The flag is set before the callback runs, so the reward is reported once, and a
            // Close made from inside the callback already reports it as earned.
            if (!rewarded && elapsed >= RewardedLength)
            {
                rewarded = true;
                Rewarded?.Invoke();
                skipButton?.SetActive(false);
                closeButton?.SetActive(true);
            }
            // Rounded up, so the text reaches 0 only when the time is over: with a length of 5 and
            // 1.2 seconds elapsed, 3.8 remain and it shows 4.
            if (countdown is not null)
                countdown.Text = rewarded ? rewardEarnedText : rewardInText.Replace("{0}", Math.Ceiling(RewardedLength - elapsed).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        else
        {
            // Once the button is active this test fails, and the countdown text below turns empty.
            if (closeButton is { ActiveSelf: false } && elapsed >= CloseDelay)
                closeButton.SetActive(true);
            if (countdown is not null)
                countdown.Text = closeButton?.ActiveSelf == true ? string.Empty : closeInText.Replace("{0}", Math.Ceiling(CloseDelay - elapsed).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Ends the ad on the first call. It does not look at CanClose; the hidden buttons and the back
    /// key's own check hold the player until closing is allowed, so code that calls this directly
    /// closes the ad at once.
    /// </summary>
    public void Close()
    {
        if (finished)
            return;
        finished = true;
        // Time is restored and Closed is cleared before the callback runs, so the handler finds
        // the game's own time scale again. It receives false for a skipped ad and for an
        // interstitial.
        Time.TimeScale = previousTimeScale;
        var callback = Closed;
        Closed = null;
        Destroy(GameObject);
        callback?.Invoke(rewarded);
    }

    protected override void OnDestroy()
    {
        // Covers a view destroyed without Close, for example along with its parent; otherwise the
        // game would stay frozen. Closed is not called on this path.
        if (!finished)
            Time.TimeScale = previousTimeScale;
    }
}
