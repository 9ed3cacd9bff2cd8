using Engine.UI;
using Quorvex.UI.Lists;

namespace Quorvex.UI.DebugElements;

/// <summary>The rows of one debug tab, one <see cref="ElementView"/> cell per model.</summary>
public sealed class DebugListView : SimpleListView<ElementView, IElementModel>
{
    public DebugListView(RectTransform content, string cellTemplate)
    {
        this.content = content;
        this.cellTemplate = cellTemplate;
    }

    public IReadOnlyList<IElementModel> Items => items;
}
