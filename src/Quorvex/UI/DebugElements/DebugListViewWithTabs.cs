using Engine.Templates;
using Engine.UI;

namespace Quorvex.UI.DebugElements;

/// <summary>A row of tab buttons over one list of rows, showing one tab at a time.</summary>
public sealed class DebugListViewWithTabs(RectTransform tabContent, string tabButtonTemplate, DebugListView listView)
{
    private readonly List<Button> tabModels = [];
    private Dictionary<string, List<IElementModel>> tabToModelsList = [];
    private readonly List<string> tabOrder = [];

    public DebugListView ListView => listView;

    public IReadOnlyList<Button> TabModels => tabModels;

    public IReadOnlyList<string> TabNames => tabOrder;

    public string? CurrentTab { get; private set; }

    /// <summary>Builds one tab button per tab, in the given order, and shows the first tab.</summary>
    public void BindModelsToTab(IReadOnlyList<KeyValuePair<string, List<IElementModel>>> itemsWithTabs)
    {
        tabToModelsList = itemsWithTabs.ToDictionary(p => p.Key, p => p.Value);
        tabOrder.Clear();
        foreach (var (tabName, _) in itemsWithTabs)
        {
            tabOrder.Add(tabName);
            var view = Template.Registry.Instantiate<ButtonElementView>(tabButtonTemplate, tabContent);
            var model = new Button { LabelText = tabName, OnClick = () => ChangeTab(tabName) };
            view.SetModel(model);
            tabModels.Add(model);
        }
        if (tabOrder.Count > 0)
            ChangeTab(tabOrder[0]);
    }

    public void ChangeTab(string tabName)
    {
        CurrentTab = tabName;
        listView.Clear();
        listView.SetItems(tabToModelsList.TryGetValue(tabName, out var models) ? models : []);
        foreach (var model in tabModels)
            model.Interactable = model.LabelText != tabName;
    }

    /// <summary>Gives every row of the shown tab its model again, so each view re-reads it.</summary>
    public void RefreshCurrentTabItems() => listView.RefreshItems();
}
