/*
 * Sends the request to the plugin and gets the answer through SetAppIdPluginCallback, whose
 * Completed event finishes a task source kept in CallbackState and stores the id there.
 * RequestSetAppId then reads the stored id, not the task's result, so after a time-out it finds
 * the empty text set beforehand.
 */
using Engine.Tasks;
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Callbacks;

/// <summary>The app-set id: the plugin's cached one, else a fresh one awaited up to 10 s; null when none.</summary>
public static class SetAppIdPlugin
{
    private const int TimeoutMilliseconds = 10_000;

    public static async Task<string?> RequestSetAppId()
    {
        var plugin = PlatformPlugins.Current.SetAppId;
        var cached = plugin.GetCachedSetAppId();
        if (!string.IsNullOrEmpty(cached))
            return cached;
        var state = CallbackState.Current;
        var source = new TaskCompletionSource<string?>();
        state.SetAppIdSource = source;
        state.AppId = string.Empty;
        if (!Engine.Scenes.EngineObject.IsAlive(state.SetAppIdCallback))
        {
            state.SetAppIdCallback = CallbackObject.Ensure(state.SetAppIdCallback, SetAppIdPluginCallback.ObjectName, keepAcrossScenes: true);
            // Subscribed only when the callback object is made, so one handler serves later calls;
            // it completes whichever source is current when the answer comes.
            state.SetAppIdCallback.Completed += id =>
            {
                if (state.SetAppIdSource?.TrySetResult(id) == true)
                    state.AppId = id;
            };
        }
        plugin.GetSetAppId();
        if (!source.Task.IsCompleted)
            await Task.WhenAny(source.Task, Wait.Delay(TimeoutMilliseconds, TimeKind.Real));
        return string.IsNullOrEmpty(state.AppId) ? null : state.AppId;
    }
}
