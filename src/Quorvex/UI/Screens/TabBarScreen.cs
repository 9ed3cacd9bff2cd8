using Engine.Scenes;
using Quorvex.UI.Navigation;

namespace Quorvex.UI.Screens;

/// <summary>
/// A screen that hosts child screens in its content area and shows one at a time. Tabs are never on a stack.
/// For a screen with tabs (such as a shop or settings with pages); no screen derives from it yet.
/// </summary>
public abstract class TabBarScreen<TIntent> : UIScreen<TIntent>
{
    private readonly List<UIScreenWithoutIntent> tabs = [];
    private IUIScreenTemplateProvider? screenTemplateProvider;
    private IUIScreenFactory? screenFactory;

    public Transform? Content { get; set; }

    public IReadOnlyList<UIScreenWithoutIntent> Tabs => tabs;

    public IUIScreenTemplateProvider? ScreenTemplateProvider
    {
        get => screenTemplateProvider ?? UIScreenFactory.Instance;
        set => screenTemplateProvider = value;
    }

    public IUIScreenFactory? ScreenFactory
    {
        get => screenFactory ?? UIScreenFactory.Instance;
        set => screenFactory = value;
    }

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        SetupTabs();
    }

    /// <summary>Subclasses push their tabs here.</summary>
    protected virtual void SetupTabs() { }

    protected TScreen PushTab<TScreen, TTabIntent>(TTabIntent? intent) where TScreen : UIScreen<TTabIntent>
    {
        var template = ScreenTemplateProvider?.GetTemplateFor<TScreen>()
            ?? throw new InvalidOperationException($"There is no template for the tab {typeof(TScreen).Name}");
        var used = template.OverrideFor<TScreen, TTabIntent>(intent) ?? template;
        var made = ScreenFactory?.Create(used, Content ?? Transform)
            ?? throw new InvalidOperationException($"The tab template '{used.Name}' could not be instantiated");
        made.Navigation = Navigation;
        made.Parent = this;
        var tab = made.GetComponent<TScreen>()
            ?? throw new InvalidOperationException($"The tab made from '{used.Name}' is no {typeof(TScreen).Name}");
        tabs.Add(tab);
        if (tabs.Count > 1)
            tab.GameObject.SetActive(false);
        tab.SetIntent(intent);
        return tab;
    }

    protected TScreen PushTab<TScreen>() where TScreen : UIScreen<EmptyIntent> => PushTab<TScreen, EmptyIntent>(null);

    protected void SelectTab(int index)
    {
        for (var i = 0; i < tabs.Count; i++)
        {
            if (IsAlive(tabs[i]))
                tabs[i].GameObject.SetActive(i == index);
        }
    }
}
