namespace Quorvex.Platform.Plugins;

/// <summary>A component that takes plugin answers addressed to its object, by method name.</summary>
public interface IPluginMessageReceiver
{
    void OnPluginMessage(string method, string? parameter);
}
