using Engine.Loop;
using Engine.Scenes;

namespace Quorvex.Platform.Utilities;

/// <summary>A component that exists once per run and survives scene loads; a later one removes its own object.</summary>
public abstract class ComponentSingletonDontDestroy<T> : Behaviour
    where T : ComponentSingletonDontDestroy<T>
{
    public static T? Instance
    {
        get => Runtime.Current.Service<Holder>().Instance;
        set => Runtime.Current.Service<Holder>().Instance = value;
    }

    protected override void Awake()
    {
        if (Instance is { } existing && IsAlive(existing))
        {
            Destroy(GameObject);
            return;
        }
        Instance = (T)this;
        Runtime.Current.Scenes.DontDestroyOnLoad(GameObject);
    }

    private sealed class Holder
    {
        public T? Instance;
    }
}
