/*
 * Creates the floating button when the launch value asks for it. CreateOverlay runs in a fixed
 * order: register the template, instantiate it, keep the result across scene changes, find the
 * button component that Build attached, and place it by a second launch value. A failure to
 * instantiate or to find the button is logged and ends the method without an exception.
 */
using System.Numerics;
using Engine.Loop;
using Engine.Scenes;
using Engine.Templates;
using Quorvex.Ads.Views;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Plugins;

namespace Quorvex.Ads.Debug;

/// <summary>With the launch value "adoverlay", a small floating button that opens the ads debug screen.</summary>
public static class DebugScreenOverlayBootstrap
{
    public const string TemplateName = "QuorvexAdsDebugScreenOverlay";

    public static void CreateOverlay()
    {
        if (CommandLine.Get("adoverlay") is null)
            return;
        var logger = LoggerFactory.Default.GetLogger();
        // The registry outlives this call, so the check avoids registering the same name twice.
        if (!Template.Registry.Contains(TemplateName))
            Template.Register(TemplateName, Build);
        GameObject overlay;
        try
        {
            // Only the two exception types below are caught; others go up to the caller.
            overlay = Template.Instantiate(TemplateName);
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidOperationException)
        {
            logger.Error?.Log("[QVXSDK][Ads] Failed to load the overlay template \"" + TemplateName + "\": " + exception.Message);
            return;
        }
        Runtime.Current.Scenes.DontDestroyOnLoad(overlay);
        var button = overlay.GetComponentInChildren<DebugScreenOverlayDraggableButton>(includeInactive: true);
        if (button is null)
        {
            logger.Error?.Log("[QVXSDK][Ads] The draggable button was not found in the overlay template");
            return;
        }
        button.ApplyInitialLayout(CommandLine.Get("adoverlay_position"));
    }

    private static void Build(GameObject root)
    {
        // Below the screen it opens, so the open screen hides it and it covers none of the screen's controls.
        var canvas = AdViewKit.Overlay("Canvas", AdViewKit.DebugOrder, blocksInput: false, fitsWindow: false);
        canvas.Transform.SetParent(root.Transform, false);
        var face = AdViewKit.Card(canvas.Transform, "AdsDebugButton", AdViewKit.Orange, AdViewKit.OrangeDeep);
        // Lets the card receive the pointer events that the draggable button handles.
        face.RaycastTarget = true;
        face.RectTransform.SizeDelta = new Vector2(150, 150);
        AdViewKit.Label(face.Transform, "ADS", AdViewKit.ButtonText with { Size = 44 }).RectTransform.Stretch(10, 10, 10, 16);
        // Added to the card itself, since the component moves its own rectangle and tints the
        // Image beside it.
        face.GameObject.AddComponent<DebugScreenOverlayDraggableButton>();
    }
}
