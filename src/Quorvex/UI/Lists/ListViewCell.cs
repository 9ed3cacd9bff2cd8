namespace Quorvex.UI.Lists;

/// <summary>A cell whose item is a <typeparamref name="T"/>.</summary>
public class ListViewCell<T> : ListViewCellBase
{
    public new T? Model => base.Model is T model ? model : default;

    public void SetModel(int index, T model) => base.SetModel(index, model);
}
