using Engine.Scenes;
using Engine.Templates;
using Engine.UI;

namespace Quorvex.UI.Lists;

/// <summary>
/// One cell per item under a content rect, with no recycling: new items rebuild every cell; a refresh pushes items
/// into the existing cells by position and never adds or removes one.
/// </summary>
public class SimpleListView<TCell, TModel> where TCell : ListViewCell<TModel>
{
    protected RectTransform? content;

    /// <summary>The key of the cell template; its root carries a <typeparamref name="TCell"/>.</summary>
    protected string? cellTemplate;

    protected IReadOnlyList<TModel> items = [];

    protected readonly List<TCell> cells = [];

    public virtual IReadOnlyList<TCell> Cells => cells.AsReadOnly();

    public void Clear()
    {
        if (content is not null)
        {
            for (var i = content.ChildCount - 1; i >= 0; i--)
                EngineObject.Destroy(content.GetChild(i).GameObject);
        }
        cells.Clear();
    }

    public virtual void SetItems(IReadOnlyList<TModel> items)
    {
        Clear();
        this.items = items;
        for (var i = 0; i < items.Count; i++)
        {
            var cell = CreateCell();
            cell.SetModel(i, items[i]);
            cells.Add(cell);
        }
    }

    public virtual TCell CreateCell() =>
        Template.Registry.Instantiate<TCell>(cellTemplate ?? throw new InvalidOperationException("The list has no cell template"), content);

    public virtual void RefreshItems()
    {
        for (var i = 0; i < items.Count; i++)
            cells[i].SetModel(i, items[i]);
    }

    public virtual void RefreshItems(IReadOnlyList<TModel> items)
    {
        this.items = items;
        RefreshItems();
    }
}
