/*
 * Builds one showcase screen when Start runs, chosen by the sheet given to the constructor. Both
 * routes share the template registration and the background canvas. Popup then opens a yes/no
 * dialog through a NavigationScreen, while the other values instantiate a transition view on a
 * second canvas and show it.
 */
using Engine.Hosting;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Quorvex.UI.Transitions;
using Tiles.UI.Kit;
using Tiles.UI.Kit.Screens;
using Tiles.UI.Kit.Transitions;

namespace Tiles.Showcase;

/// <summary>
/// A sheet of the kit's ready-made screens until the real screens use them: the yes/no popup on a screen stack
/// over the meadow, or a scene-change cover held while covered.
/// </summary>
public sealed class KitScreensSheetApp(KitScreensSheetApp.Sheet sheet) : IApp
{
    public enum Sheet
    {
        Popup,
        Photos,
        Clouds,
    }

    public void Start(EngineHost host)
    {
        // Must come first, because the popup and the covers are both named by template key further
        // down.
        KitTemplates.Register();
        var canvas = Canvas.CreateScreenCanvas("Kit Screens");
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        canvas.GameObject.AddComponent<GraphicRaycaster>();
        Kit.Background(canvas.RectTransform);
        switch (sheet)
        {
            case Sheet.Popup:
                var factory = canvas.GameObject.AddComponent<UIScreenFactory>();
                factory.ScreenTemplates.Add(UIScreenTemplate.FromKey(YesNoPopupTemplate.Key));
                var node = Kit.Fill(canvas.RectTransform, "Navigation");
                var navigation = node.GameObject.AddComponent<NavigationScreen>();
                // The same full-size node carries the NavigationScreen and serves as its content.
                navigation.Content = node;
                navigation.HandleAndroidBackButton = true;
                navigation.ShowPopup<SimplePopup>(new SimplePopupIntent { Title = "Leave level?", Message = "You will lose your progress on this level.", YesButtonText = "Leave", NoButtonText = "Stay" }, false);
                break;
            default:
                var covers = Canvas.CreateScreenCanvas("Covers", 30000);
                covers.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
                // Photos picks the photo cover; any other value that reaches this branch, in
                // practice Clouds, gets the cloud cover.
                var key = sheet == Sheet.Photos ? PhotoCoverTemplate.Key : CloudCoverTemplate.Key;
                var view = Engine.Templates.Template.Instantiate(key, covers.Transform).GetComponent<ITransitionsView>()!;
                view.Show();
                view.StopOnIdle(true);
                break;
        }
    }

    public void Stop() { }
}
