namespace Engine.Scenes;

/// <summary>A component of which one instance per run is shared; a second logs and takes over.</summary>
public abstract class ComponentSingleton<T> : Behaviour
    where T : ComponentSingleton<T>
{
    public static T? Instance
    {
        get => RunInstance<T>.Value;
        set => RunInstance<T>.Value = value;
    }

    protected internal override void Awake()
    {
        if (Instance is { } existing && IsAlive(existing))
            Engine.Logging.Log.Error("Singleton '" + typeof(T).Name + "' trying initialise twice!");
        Instance = (T)this;
    }
}
