using System.Numerics;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using SkiaSharp;

namespace Quorvex.Ads.Views;

/// <summary>Builders for the sample ads: an overlay that takes every tap, framed cards, labels and chunky buttons.</summary>
public static class AdViewKit
{
    public static readonly SKColor Ink = new(0x5A, 0x2A, 0x0A);
    public static readonly SKColor Cream = new(0xFF, 0xF8, 0xE7);
    public static readonly SKColor CreamDeep = new(0xFB, 0xE3, 0xB4);
    public static readonly SKColor Sky = new(0x5C, 0xC8, 0xF5);
    public static readonly SKColor SkyDeep = new(0x2A, 0x86, 0xD8);
    public static readonly SKColor Green = new(0x7E, 0xD9, 0x3C);
    public static readonly SKColor GreenDeep = new(0x3E, 0xA0, 0x1E);
    public static readonly SKColor Orange = new(0xFF, 0xB1, 0x3B);
    public static readonly SKColor OrangeDeep = new(0xE7, 0x74, 0x10);
    public static readonly SKColor Grey = new(0xC9, 0xC0, 0xB3);
    public static readonly SKColor GreyDeep = new(0x8F, 0x85, 0x78);

    /// <summary>Above every screen of the game: a full-screen ad covers everything, as a native one does.</summary>
    public const int OverlayOrder = 30000;

    /// <summary>The testers' floating button, with their debug screen one above it: above the game, below the ads they show.</summary>
    public const int DebugOrder = OverlayOrder - 20;

    public static readonly TextStyle Title = new() { Weight = FontWeight.Black, Size = 72, Color = SKColors.White, Outline = new TextOutline(Ink, 7), AutoSize = true, MinSize = 36 };

    public static readonly TextStyle Body = new() { Weight = FontWeight.Bold, Size = 44, Color = Ink, AutoSize = true, MinSize = 24 };

    public static readonly TextStyle Small = new() { Weight = FontWeight.Bold, Size = 32, Color = Ink, AutoSize = true, MinSize = 18 };

    public static readonly TextStyle ButtonText = new() { Weight = FontWeight.Black, Size = 52, Color = SKColors.White, Outline = new TextOutline(new SKColor(0x2A, 0x12, 0x03, 0xA0), 5), AutoSize = true, MinSize = 26, Wrap = false };

    /// <summary>
    /// A screen canvas above the game whose dimmer (when <paramref name="blocksInput"/>) takes every tap. A view that
    /// takes the whole screen (<paramref name="fitsWindow"/>) is fitted as the game's own screens are: the whole design
    /// height always shows, and a wide window adds room at the sides.
    /// </summary>
    public static Canvas Overlay(string name, int sortingOrder = OverlayOrder, bool blocksInput = true, SKColor? dim = null, bool fitsWindow = true)
    {
        var canvas = Canvas.CreateScreenCanvas(name, sortingOrder);
        if (fitsWindow)
            canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        canvas.GameObject.AddComponent<GraphicRaycaster>();
        if (blocksInput || dim is not null)
        {
            var dimmer = Node(canvas.Transform, "Dimmer").Stretch().GameObject.AddComponent<Image>();
            dimmer.Color = dim ?? new SKColor(0x1E, 0x10, 0x05, 0xC8);
            dimmer.RaycastTarget = blocksInput;
        }
        return canvas;
    }

    public static RectTransform Node(Transform parent, string name)
    {
        var go = GameObject.Create<RectTransform>(name);
        go.Transform.SetParent(parent, false);
        return (RectTransform)go.Transform;
    }

    public static Image Card(Transform parent, string name, SKColor top, SKColor bottom)
    {
        var image = Node(parent, name).GameObject.AddComponent<Image>();
        image.Sprite = AdArt.ForCurrentRun.Card(top, bottom);
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        return image;
    }

    public static Label Label(Transform parent, string text, TextStyle style, string name = "Label")
    {
        var label = Node(parent, name).GameObject.AddComponent<Label>();
        label.Style = style;
        label.Text = text;
        return label;
    }

    /// <summary>A chunky button; its face and label change when <see cref="Selectable.Interactable"/> changes.</summary>
    public static Button Button(Transform parent, string text, SKColor top, SKColor bottom, Vector2 size, string name = "Button")
    {
        var face = Card(parent, name, top, bottom);
        face.RaycastTarget = true;
        face.RectTransform.SizeDelta = size;
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var label = Label(face.Transform, text, ButtonText);
        label.RectTransform.Stretch(24, 24, 12, 20);
        return button;
    }

    /// <summary>The plain "Ad" tag every sample carries, so nobody mistakes it for the game.</summary>
    public static Image AdTag(Transform parent, string text = "AD")
    {
        var tag = Card(parent, "AdTag", Orange, OrangeDeep);
        tag.RectTransform.Place(Alignment.TopLeft, new Vector2(150, 84), new Vector2(36, -36));
        Label(tag.Transform, text, ButtonText with { Size = 44 }).RectTransform.Stretch(10, 10, 6, 14);
        return tag;
    }
}
