using Engine.Loop;
using Engine.Scenes;

namespace Quorvex.Platform.Callbacks;

/// <summary>Makes the named object that a plugin answers to, with its callback component, when none is alive.</summary>
internal static class CallbackObject
{
    public static T Ensure<T>(T? current, string name, bool keepAcrossScenes) where T : Component, new()
    {
        if (EngineObject.IsAlive(current))
            return current!;
        var host = new GameObject(name);
        if (keepAcrossScenes)
            Runtime.Current.Scenes.DontDestroyOnLoad(host);
        return host.AddComponent<T>();
    }
}
