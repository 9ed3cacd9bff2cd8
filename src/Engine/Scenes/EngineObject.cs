using Engine.Loop;

namespace Engine.Scenes;

/// <summary>Base of scene objects and components: a name, deferred destruction and an is-destroyed test.</summary>
public abstract class EngineObject
{
    public string Name { get; set; } = string.Empty;

    /// <summary>True once destruction has run. A destroyed object must not be used again.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the call to <see cref="Destroy"/> until it runs at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>Null-or-destroyed test, the usual guard before touching an object kept across frames.</summary>
    public static bool IsAlive(EngineObject? value) => value is { IsDestroyed: false };

    /// <summary>Destroys the object at the end of the current frame.</summary>
    public static void Destroy(EngineObject? value)
    {
        if (value is null || value.IsDestroyed || value.IsDestroyPending)
            return;
        value.IsDestroyPending = true;
        Runtime.Current.Objects.QueueDestroy(value);
    }

    /// <summary>Destroys the object now. Prefer <see cref="Destroy"/> inside callbacks.</summary>
    public static void DestroyImmediate(EngineObject? value)
    {
        if (value is null || value.IsDestroyed)
            return;
        value.DestroyNow();
    }

    internal abstract void DestroyNow();

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
