using Tiles.Startup.Composition;

namespace Tiles.Startup;

/// <summary>Lays out the meta scene: its screen stack, where the home screen opens.</summary>
public static class MetaSceneBuilder
{
    public const int CanvasSortingOrder = 10;

    public static void Build(Scene scene, SceneContext context)
    {
        var (canvas, navigation) = SceneCanvas.Build("Meta Canvas", CanvasSortingOrder);
        context.Installers.Add(new MetaSceneInstaller(navigation, Progression.Map.Presentation.MapSceneInstaller.Create(canvas.RectTransform)));
    }
}
