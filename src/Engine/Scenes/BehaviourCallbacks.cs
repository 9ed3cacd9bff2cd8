/*
 * Reads by reflection which callbacks a type really overrides, so that ObjectRegistry lists a
 * behaviour only for the walks it needs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Which callbacks a behaviour type overrides, found once per type so that idle components cost nothing.</summary>
internal sealed record BehaviourCallbacks(bool Update, bool LateUpdate, bool Start, bool ApplicationEvents)
{
    private static readonly ConcurrentDictionary<Type, BehaviourCallbacks> Cache = new();

    /// <summary>
    /// Reflection runs on a type's first lookup; later lookups take the cached record.
    /// </summary>
    public static BehaviourCallbacks For(Type type) => Cache.GetOrAdd(type, Find);

    private static BehaviourCallbacks Find(Type type) => new(
        Overrides(type, nameof(Behaviour.Update)),
        Overrides(type, nameof(Behaviour.LateUpdate)),
        Overrides(type, nameof(Behaviour.Start)),
        Overrides(type, nameof(Behaviour.OnApplicationFocus), typeof(bool))
            || Overrides(type, nameof(Behaviour.OnApplicationPause), typeof(bool))
            || Overrides(type, nameof(Behaviour.OnApplicationQuit)));

    private static bool Overrides(Type type, string name, params Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, parameters);
        // The base definition must be Behaviour's own, so a method that hides it with "new" does
        // not count.
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour)
            && method.DeclaringType != typeof(Behaviour);
    }
}
