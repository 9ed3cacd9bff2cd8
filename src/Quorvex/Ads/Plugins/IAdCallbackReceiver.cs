namespace Quorvex.Ads.Plugins;

/// <summary>The plugin's callback interface; it may call from another thread.</summary>
public interface IAdCallbackReceiver
{
    void Notify(string payload);
}
