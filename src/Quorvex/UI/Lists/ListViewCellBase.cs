using Engine.Scenes;

namespace Quorvex.UI.Lists;

/// <summary>One cell of a simple list: its item's position and the item itself.</summary>
public class ListViewCellBase : Behaviour
{
    public int Index { get; private set; }

    public object? Model { get; private set; }

    /// <summary>True until the first model has been shown, so a cell can skip its animation then.</summary>
    public bool InitialModelUpdate { get; private set; } = true;

    public void SetModel(int index, object? model)
    {
        Index = index;
        Model = model;
        ModelUpdated();
        InitialModelUpdate = false;
    }

    protected virtual void ModelUpdated() { }
}
