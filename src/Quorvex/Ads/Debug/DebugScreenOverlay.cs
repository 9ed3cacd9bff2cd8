/*
 * Puts a draggable button over the app as a shortcut to the debug screen. CreateOverlay registers
 * the template if needed and instantiates it, which has Build make the canvas, the card and the
 * button component; it then keeps the overlay across scenes and places the button. From there the
 * button works through pointer events: isDragging, shared by the drag and click handlers,
 * separates a drag from a tap, and a tap passes AdManager.Instance to DebugScreen.Show.
 */
using System.Numerics;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Engine.UI.Graphics;
using Quorvex.Ads.Core;
using Quorvex.Ads.Views;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Plugins;
using SkiaSharp;

namespace Quorvex.Ads.Debug;

/// <summary>With the launch value "adoverlay", a small floating button that opens the ads debug screen.</summary>
public static class DebugScreenOverlayBootstrap
{
    public const string TemplateName = "QuorvexAdsDebugScreenOverlay";

    public static void CreateOverlay()
    {
        // Only the value's presence counts here; what it holds is not looked at.
        if (CommandLine.Get("adoverlay") is null)
            return;
        var logger = LoggerFactory.Default.GetLogger();
        // Guarded so that a second call reuses the registered template.
        if (!Template.Registry.Contains(TemplateName))
            Template.Register(TemplateName, Build);
        GameObject overlay;
        try
        {
            overlay = Template.Instantiate(TemplateName);
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidOperationException)
        {
            logger.Error?.Log("[QVXSDK][Ads] Failed to load the overlay template \"" + TemplateName + "\": " + exception.Message);
            return;
        }
        Runtime.Current.Scenes.DontDestroyOnLoad(overlay);
        // Inactive objects are included, so the button is found even if the overlay is not active
        // yet.
        var button = overlay.GetComponentInChildren<DebugScreenOverlayDraggableButton>(includeInactive: true);
        if (button is null)
        {
            logger.Error?.Log("[QVXSDK][Ads] The draggable button was not found in the overlay template");
            return;
        }
        // May be null; anything but "centerright" puts the button on the left.
        button.ApplyInitialLayout(CommandLine.Get("adoverlay_position"));
    }

    private static void Build(GameObject root)
    {
        // Below the screen it opens, so the open screen hides it and it covers none of the screen's controls.
        var canvas = AdViewKit.Overlay("Canvas", AdViewKit.DebugOrder, blocksInput: false, fitsWindow: false);
        canvas.Transform.SetParent(root.Transform, false);
        var face = AdViewKit.Card(canvas.Transform, "AdsDebugButton", AdViewKit.Orange, AdViewKit.OrangeDeep);
        face.RaycastTarget = true;
        face.RectTransform.SizeDelta = new Vector2(150, 150);
        AdViewKit.Label(face.Transform, "ADS", AdViewKit.ButtonText with { Size = 44 }).RectTransform.Stretch(10, 10, 10, 16);
        face.GameObject.AddComponent<DebugScreenOverlayDraggableButton>();
    }
}

/// <summary>Drags by the pointer's movement; a tap that is not a drag opens the debug screen.</summary>
public sealed class DebugScreenOverlayDraggableButton : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Canvas? canvas;
    private Image? image;
    private SKColor originalColor;
    private SKColor darkenedColor;
    private Vector2 initialPointerPos;
    private bool isDragging;

    private RectTransform Rect => (RectTransform)Transform;

    protected override void Awake()
    {
        canvas = GetComponentInParent<Canvas>();
        image = GetComponent<Image>();
        // Captured once as the colour to return to on release; a later change to the image's
        // colour would be undone by the next press.
        originalColor = image?.Color ?? SKColors.White;
        // Three quarters of each channel, cut to a whole number, so 255 becomes 191; alpha is
        // forced to opaque.
        darkenedColor = new SKColor((byte)(originalColor.Red * 0.75f), (byte)(originalColor.Green * 0.75f), (byte)(originalColor.Blue * 0.75f), 255);
    }

    public void ApplyInitialLayout(string? position)
    {
        var size = Rect.SizeDelta;
        // The offset is half the width towards the middle: -75 from the right or 75 from the left
        // for a button 150 wide.
        if (position == "centerright")
            Rect.Place(Alignment.Right, size, new Vector2(-size.X / 2, 0));
        else
            Rect.Place(Alignment.Left, size, new Vector2(size.X / 2, 0));
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (image is not null)
            image.Color = darkenedColor;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (image is not null)
            image.Color = originalColor;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        isDragging = false;
        initialPointerPos = eventData.Position;
    }

    public void OnDrag(PointerEventData eventData)
    {
        // Movement of up to 5 still counts as a tap, so a slightly shaky press opens the screen.
        // Once passed, the flag stays set even if the pointer returns.
        if (!isDragging && Vector2.Distance(eventData.Position, initialPointerPos) > 5)
            isDragging = true;
        // Pointer movement is divided by the canvas scale to get canvas units: a delta of 30 at
        // scale 2 moves the button by 15.
        if (isDragging)
            Rect.AnchoredPosition += eventData.Delta / (canvas?.ScaleFactor ?? 1f);
    }

    public void OnEndDrag(PointerEventData eventData) => isDragging = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        // The flag blocks a click only until OnEndDrag clears it. Before an AdManager exists, a
        // tap does nothing.
        if (!isDragging && AdManager.Instance is { } manager)
            DebugScreen.Show(manager);
    }
}
