namespace Tiles.Debug.Overlays;

/// <summary>The canvas above everything that the developer overlays sit on, made on first need and kept for the run.</summary>
public static class DebugOverlayCanvas
{
    public const int SortingOrder = 900;

    public static Canvas Get()
    {
        var holder = Runtime.Current.Service<Holder>();
        if (holder.Canvas is { IsDestroyed: false } canvas)
            return canvas;
        canvas = Canvas.CreateScreenCanvas("Debug Overlays", SortingOrder);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        canvas.GameObject.AddComponent<GraphicRaycaster>();
        Runtime.Current.Scenes.DontDestroyOnLoad(canvas.GameObject);
        holder.Canvas = canvas;
        return canvas;
    }

    private sealed class Holder
    {
        public Canvas? Canvas;
    }
}
