/*
 * Turns pointer events into either a move of the button or a tap that opens the debug screen.
 * Awake stores the canvas, the image and both colours, which the other handlers rely on.
 * OnBeginDrag records the starting point, OnDrag decides when movement becomes a drag, and
 * OnPointerClick acts only while isDragging is false.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Graphics;
using Quorvex.Ads.Core;
using SkiaSharp;

namespace Quorvex.Ads.Debug;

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
        // Falls back to white without an image; the press handlers then skip the tint.
        originalColor = image?.Color ?? SKColors.White;
        darkenedColor = new SKColor((byte)(originalColor.Red * 0.75f), (byte)(originalColor.Green * 0.75f), (byte)(originalColor.Blue * 0.75f), 255);
    }

    public void ApplyInitialLayout(string? position)
    {
        var size = Rect.SizeDelta;
        // The match is exact and case-sensitive; null and other text go left.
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
        // Measured from the starting point, not from the last event, so slow movement adds up: two
        // steps of 3 in one direction pass the limit of 5.
        if (!isDragging && Vector2.Distance(eventData.Position, initialPointerPos) > 5)
            isDragging = true;
        // Movement before the limit is not made up for. Without a canvas the scale counts as 1.
        if (isDragging)
            Rect.AnchoredPosition += eventData.Delta / (canvas?.ScaleFactor ?? 1f);
    }

    public void OnEndDrag(PointerEventData eventData) => isDragging = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!isDragging && AdManager.Instance is { } manager)
            DebugScreen.Show(manager);
    }
}
