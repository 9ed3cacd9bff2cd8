/*
 * Keeps one list of canvases per run, which Canvas joins in OnEnable and leaves in OnDisable.
 */
using Engine.Loop;

namespace Engine.UI;

/// <summary>The run's enabled canvases, in the order they were enabled.</summary>
public sealed class CanvasRegistry
{
    private readonly List<Canvas> canvases = [];

    public static CanvasRegistry ForCurrentRun => Runtime.Current.Service<CanvasRegistry>();

    public IReadOnlyList<Canvas> Canvases => canvases;

    internal void Add(Canvas canvas)
    {
        // Adding a canvas again changes nothing, so it keeps its place.
        if (!canvases.Contains(canvas))
            canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);
}
