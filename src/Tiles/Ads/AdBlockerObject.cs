using Engine.UI.Widgets;
using Quorvex.Ads.Core;
using Quorvex.Ads.Views;

namespace Tiles.Ads;

/// <summary>
/// The ad blocker as the game places it: an invisible button over the whole window, above every screen of the game
/// and just under the full-screen ads, switched on by the ad manager only while one shows.
/// </summary>
public static class AdBlockerObject
{
    public const int SortingOrder = AdViewKit.OverlayOrder - 1;

    public static AdBlocker Build()
    {
        var canvas = Canvas.CreateScreenCanvas("Ad Blocker", SortingOrder);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        canvas.GameObject.AddComponent<GraphicRaycaster>();
        var area = AdViewKit.Node(canvas.Transform, "Button").Stretch();
        area.GameObject.AddComponent<RaycastArea>();
        var button = area.GameObject.AddComponent<Button>();
        area.GameObject.SetActive(false);
        // The blocker wires its button when it wakes, so the button is set first.
        using (Runtime.Current.Objects.DeferActivation())
        {
            var blocker = canvas.GameObject.AddComponent<AdBlocker>();
            blocker.Button = button;
            return blocker;
        }
    }
}
