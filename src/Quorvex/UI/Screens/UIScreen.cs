using Engine.Logging;
using Engine.Tasks;
using Quorvex.UI.Navigation;

namespace Quorvex.UI.Screens;

/// <summary>A screen opened with an intent: setting it runs the loading hooks.</summary>
public abstract class UIScreen<TIntent> : UIScreenWithoutIntent
{
    public TIntent? Intent { get; private set; }

    /// <summary>Starts loading and does not wait for it; runs synchronously up to the first real wait.</summary>
    public void SetIntent(TIntent? intent) => Load(intent).Forget($"Loading {GetType().Name} failed");

    private async Task Load(TIntent? intent)
    {
        Intent = intent;
        OnScreenLoading();
        var loading = LoadScreenAsync();
        bool loaded;
        try
        {
            await loading;
            loaded = true;
        }
        catch (Exception exception) when (loading.IsFaulted || loading.IsCanceled)
        {
            Log.Warning($"{GetType().Name} could not load: {exception.Message}");
            loaded = false;
        }
        if (loaded)
            OnScreenLoaded();
        else
            OnScreenLoadFailed();
    }

    protected virtual Task LoadScreenAsync() => Task.CompletedTask;

    protected virtual void OnScreenLoading() { }

    protected virtual void OnScreenLoadFailed() { }

    protected virtual void OnScreenLoaded() { }

    /// <summary>Another template for this intent; asked on the looked-up template before any instance exists.</summary>
    public virtual UIScreenTemplate? ScreenTemplateOverride(TIntent? intent) => null;
}
