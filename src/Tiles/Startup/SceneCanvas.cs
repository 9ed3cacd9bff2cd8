using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.Startup;

/// <summary>A scene's screen canvas with its injected screen stack.</summary>
public static class SceneCanvas
{
    public static (Canvas Canvas, TileGameNavigation Navigation) Build(string name, int sortingOrder)
    {
        var canvas = Canvas.CreateScreenCanvas(name, sortingOrder: sortingOrder);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        if (canvas.GetComponent<GraphicRaycaster>() is null)
            canvas.GameObject.AddComponent<GraphicRaycaster>();
        var node = Kit.Fill(canvas.RectTransform, "Navigation");
        var navigation = node.GameObject.AddComponent<TileGameNavigation>();
        navigation.Content = node;
        navigation.HandleAndroidBackButton = true;
        return (canvas, navigation);
    }

    /// <summary>The screen canvas's size in canvas units: the 1080 by 1920 design, expanded to the window's shape.</summary>
    public static Vector2 Size()
    {
        var w = Math.Max(1, Screen.Width);
        var h = Math.Max(1, Screen.Height);
        var scale = MathF.Min(w / 1080f, h / 1920f);
        return new Vector2(w / scale, h / scale);
    }
}
