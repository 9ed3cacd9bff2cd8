namespace Tiles.Progression.Map.Presentation;

/// <summary>Holds the map the factory made; makes it as the scene starts, so it is there before the home screen.</summary>
public sealed class ProgressionMapProvider(ProgressionMapFactory factory) : IProgressionMapProvider, IInitializable
{
    private ProgressionMap? progressionMapInstance;

    public void Initialize() => GetProgressionMap();

    public ProgressionMap GetProgressionMap()
    {
        if (progressionMapInstance is null || progressionMapInstance.IsDestroyed)
            progressionMapInstance = factory.Create();
        return progressionMapInstance;
    }
}
