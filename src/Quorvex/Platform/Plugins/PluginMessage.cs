using Engine.Logging;
using Engine.Scenes;

namespace Quorvex.Platform.Plugins;

/// <summary>How a plugin answers later: a message naming a method, sent to the engine object of a given name.</summary>
public static class PluginMessage
{
    /// <summary>Delivers the message to every receiver on the named object; false when no such object is alive.</summary>
    public static bool Send(string objectName, string method, string? parameter = null)
    {
        if (GameObject.Find(objectName) is not { } target)
        {
            Log.Warning($"[QVXSDK] No object \"{objectName}\" for the plugin message {method}");
            return false;
        }
        foreach (var receiver in target.GetComponents<IPluginMessageReceiver>())
            receiver.OnPluginMessage(method, parameter);
        return true;
    }
}
