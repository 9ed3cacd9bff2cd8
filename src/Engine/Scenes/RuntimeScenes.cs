using Engine.Loop;

namespace Engine.Scenes;

/// <summary>A run's objects and scenes, as parts of the run.</summary>
public static class RuntimeScenes
{
    extension(Runtime run)
    {
        public ObjectRegistry Objects => ObjectRegistry.Of(run);

        public SceneManager Scenes => SceneManager.Of(run);
    }
}
