/*
 * Builds a clickable banner strip on its own overlay canvas and wraps that canvas in a small
 * handle. Create is the way in; afterwards Show and Hide switch the canvas object on and off,
 * Visible reads that same switch, and Remove destroys it.
 */
using System.Numerics;
using Engine.UI;
using Quorvex.Ads.Views;
using StandIns.Look;

namespace StandIns.Ads;

/// <summary>The sample banner: a labelled strip at the top or bottom edge that leaves the rest of the screen to the game.</summary>
public sealed class SampleBanner
{
    private readonly Canvas canvas;

    private SampleBanner(Canvas canvas, string adUnitId)
    {
        this.canvas = canvas;
        AdUnitId = adUnitId;
    }

    public string AdUnitId { get; }

    public bool Visible => canvas.GameObject.ActiveSelf;

    public bool Top { get; private init; }

    public static SampleBanner Create(string adUnitId, bool top, Action onClick)
    {
        // Ordered ten below the kit's overlay order and set not to block input, so the game stays
        // playable around the strip.
        var canvas = AdViewKit.Overlay("SampleBanner", AdViewKit.OverlayOrder - 10, blocksInput: false, fitsWindow: false);
        var strip = AdViewKit.Button(canvas.Transform, string.Empty, AdViewKit.Cream, AdViewKit.CreamDeep, new Vector2(1000, 150), "Banner");
        // The offset's sign follows the edge, moving the strip 12 units inwards: down from the
        // top, up from the bottom.
        strip.RectTransform.Place(top ? Alignment.Top : Alignment.Bottom, new Vector2(1000, 150), new Vector2(0, top ? -12 : 12));
        strip.OnClick.AddListener(onClick);
        var tag = AdViewKit.Card(strip.Transform, "Tag", AdViewKit.Orange, AdViewKit.OrangeDeep);
        tag.RectTransform.Place(Alignment.Left, new Vector2(110, 70), new Vector2(70, 0));
        AdViewKit.Label(tag.Transform, "AD", AdViewKit.ButtonText with { Size = 36 }).RectTransform.Stretch(6, 6, 4, 10);
        AdViewKit.Label(strip.Transform, SystemText.Get("system/ad_banner", "Meadow Quest: a sample banner"), AdViewKit.Body, "Text").RectTransform.Stretch(140, 30, 20, 30);
        return new SampleBanner(canvas, adUnitId) { Top = top };
    }

    public void Show() => canvas.GameObject.SetActive(true);

    public void Hide() => canvas.GameObject.SetActive(false);

    /// <summary>
    /// Destroys the canvas for good, so the handle should be dropped afterwards; use Hide for a
    /// banner that is to return.
    /// </summary>
    public void Remove() => Engine.Scenes.EngineObject.Destroy(canvas.GameObject);
}
