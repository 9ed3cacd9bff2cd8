/*
 * Supplies templates and screen objects to stacks that were given no provider or factory of their
 * own. Each factory registers itself as a service of the current run when it wakes, and stacks
 * reach it through Instance. GetTemplateFor searches the template list and remembers the outcome
 * per type; Create turns a template into an object under a parent.
 */
using Engine.Logging;
using Engine.Loop;
using Engine.Scenes;
using Quorvex.UI.Screens;

namespace Quorvex.UI.Navigation;

/// <summary>
/// The default template provider and factory of every stack that has none: finds the first listed template whose
/// root carries the screen type, once per type.
/// </summary>
public sealed class UIScreenFactory : Behaviour, IUIScreenTemplateProvider, IUIScreenFactory
{
    public UIScreenFactoryTemplatesContainer? ScreenTemplatesContainer { get; set; }

    public List<UIScreenTemplate> ScreenTemplates { get; } = [];

    /// <summary>
    /// A miss is stored as null too, so the search and its error log happen once per type.
    /// Templates listed later are not seen for a type already in here.
    /// </summary>
    public Dictionary<Type, UIScreenTemplate?> CachedScreenTemplates { get; } = [];

    /// <summary>The factory whose object woke last, in this run.</summary>
    public static UIScreenFactory? Instance
    {
        // A destroyed factory stays registered but reads as null.
        get => Runtime.Current.TryGetService<Current>(out var current) && IsAlive(current.Factory) ? current.Factory : null;
        private set => Runtime.Current.SetService(new Current(value));
    }

    protected override void Awake() => Instance = this;

    public UIScreenTemplate? GetTemplateFor<TScreen>() where TScreen : UIScreenWithoutIntent
    {
        if (CachedScreenTemplates.TryGetValue(typeof(TScreen), out var cached))
            return cached;
        var found = GetScreenTemplates().FirstOrDefault(t => t.IsAlive && t.Has<TScreen>());
        CachedScreenTemplates[typeof(TScreen)] = found;
        if (found is null)
            Log.Error($"Can't find screen with name '{typeof(TScreen).Name}' in navigation pool.");
        return found;
    }

    /// <summary>
    /// A container replaces the factory's own list entirely, even when the container's list is
    /// empty.
    /// </summary>
    private List<UIScreenTemplate> GetScreenTemplates() => ScreenTemplatesContainer?.ScreenTemplates ?? ScreenTemplates;

    public UIScreenWithoutIntent? Create(UIScreenTemplate template, Transform parent)
    {
        // Checked before instantiating, so an unsuitable template leaves no stray object under the
        // parent.
        if (!template.Has<UIScreenWithoutIntent>())
        {
            Log.Error($"Can't get 'UIScreenWithoutIntent' component from prefab '{template.Name}'");
            return null;
        }
        return template.Instantiate(parent).GetComponent<UIScreenWithoutIntent>();
    }

    public static UIScreenTemplate? GetScreenTemplate<TScreen>() where TScreen : UIScreenWithoutIntent =>
        Instance?.GetTemplateFor<TScreen>();

    /// <summary>
    /// Instance cannot be null in the first branch, because the template was just obtained through
    /// it.
    /// </summary>
    public static TScreen? InstantiateScreen<TScreen>(Transform parent) where TScreen : UIScreenWithoutIntent =>
        GetScreenTemplate<TScreen>() is { } template ? Instance!.Create(template, parent) as TScreen : null;

    /// <summary>
    /// Wraps the factory so the service is stored under a type only this class can ask for.
    /// </summary>
    private sealed record Current(UIScreenFactory? Factory);
}
