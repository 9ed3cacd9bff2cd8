/*
 * Builds the smallest app the screen tests can boot: a canvas, a screen factory holding the yes/no
 * popup template, and a navigation stack that listens for the back key. Navigation and Factory are
 * null until Start has run, so they may be read only after booting.
 */
using Engine.Hosting;
using Engine.UI;
using Quorvex.UI.Navigation;
using Tiles.UI.Kit.Screens;

namespace Tiles.Tests.UI.Screens;

/// <summary>A window-sized canvas with one screen stack that knows the kit's screens.</summary>
public sealed class StackApp(Action<StackApp>? setUp = null) : IApp
{
    public NavigationScreen Navigation { get; private set; } = null!;

    public UIScreenFactory Factory { get; private set; } = null!;

    public void Start(EngineHost host)
    {
        Tiles.UI.Kit.KitTemplates.Register();
        var canvas = Canvas.CreateScreenCanvas("Screens");
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        canvas.GameObject.AddComponent<GraphicRaycaster>();
        Factory = canvas.GameObject.AddComponent<UIScreenFactory>();
        Factory.ScreenTemplates.Add(UIScreenTemplate.FromKey(YesNoPopupTemplate.Key));
        var node = Tiles.UI.Kit.Kit.Fill(canvas.RectTransform, "Navigation");
        Navigation = node.GameObject.AddComponent<NavigationScreen>();
        Navigation.Content = node;
        Navigation.HandleAndroidBackButton = true;
        // The callback runs last, so it finds Navigation and Factory ready to use.
        setUp?.Invoke(this);
    }

    public void Stop() { }
}
