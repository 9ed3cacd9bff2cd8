using Engine.Loop;

namespace Engine.Scenes;

/// <summary>A component that exists once per run and survives scene loads; a later one removes its own object.</summary>
public abstract class ComponentSingletonDontDestroy<T> : Behaviour
    where T : ComponentSingletonDontDestroy<T>
{
    public static T? Instance
    {
        get => RunInstance<T>.Value;
        set => RunInstance<T>.Value = value;
    }

    protected internal override void Awake()
    {
        if (Instance is { } existing && IsAlive(existing))
        {
            Destroy(GameObject);
            return;
        }
        Instance = (T)this;
        Runtime.Current.Scenes.DontDestroyOnLoad(GameObject);
    }
}
