namespace Tiles.LiveOpsEvents.Templates;

/// <summary>Makes the widget of one kind for the event an intent names, from the template its provider holds for that event.</summary>
public abstract class LiveOpsEventTemplateFactory<T, TIntent> : TemplateFactory<T, TIntent>
    where T : Component
    where TIntent : LiveOpsEventTemplateIntent
{
    private ILiveOpsEventTemplateProvider<T>? provider;

    /// <summary>The name the error about a call before injection gives.</summary>
    protected virtual string SpawnedName => typeof(T).Name;

    [Inject]
    public void InjectProvider(ILiveOpsEventTemplateProvider<T> templateProvider) => provider = templateProvider;

    public override T? Create(TIntent intent, Transform parentTransform)
    {
        if (provider is null || !IsInjected)
        {
            Log.Error($"Calling Spawn() for {SpawnedName} before injection is forbidden.");
            return null;
        }
        if (provider.GetTemplate(intent.EventType) is not { } template)
            return null;
        var instance = CreateInternal(template, intent, parentTransform);
        if (instance is not null)
            OnCreated(instance, intent);
        return instance;
    }

    /// <summary>Readies a widget just made; nothing by default.</summary>
    protected virtual void OnCreated(T instance, TIntent intent)
    {
    }
}
