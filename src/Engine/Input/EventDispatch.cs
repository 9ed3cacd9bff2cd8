using Engine.Loop;
using Engine.Scenes;

namespace Engine.Input;

/// <summary>Finds handlers up the parent chain and calls them, each guarded so one failing handler is only logged.</summary>
public static class EventDispatch
{
    /// <summary>The nearest object from <paramref name="start"/> upwards with a live handler of type T.</summary>
    public static GameObject? GetHandler<T>(GameObject? start) where T : class
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
        {
            if (HasHandler<T>(node.GameObject))
                return node.GameObject;
        }
        return null;
    }

    public static bool HasHandler<T>(GameObject gameObject) where T : class
    {
        if (gameObject.IsDestroyed || !gameObject.ActiveInHierarchy)
            return false;
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && IsLive(components[i]))
                return true;
        }
        return false;
    }

    /// <summary>Calls every live handler of type T on the object. Returns whether any was called.</summary>
    public static bool Execute<T, TArg>(GameObject? target, TArg argument, Action<T, TArg> call) where T : class
    {
        if (target is null || !HasHandler<T>(target))
            return false;
        var components = target.Components;
        var called = false;
        // Handlers may add or remove components; walk a stable count and re-check each.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !IsLive(components[i]))
                continue;
            called = true;
            try
            {
                call(handler, argument);
            }
            catch (Exception exception)
            {
                Runtime.Current.Logger.Write(Logging.LogLevel.Error, $"{handler.GetType().Name} on '{target.Name}' threw handling {typeof(T).Name}", exception);
            }
        }
        return called;
    }

    /// <summary>Calls the handler nearest to <paramref name="start"/> up the chain; returns the object that handled it.</summary>
    public static GameObject? ExecuteHierarchy<T, TArg>(GameObject? start, TArg argument, Action<T, TArg> call) where T : class
    {
        var target = GetHandler<T>(start);
        Execute(target, argument, call);
        return target;
    }

    private static bool IsLive(Component component) => component is not Behaviour behaviour || behaviour.IsActiveAndEnabled;
}
