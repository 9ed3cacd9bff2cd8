namespace Engine.UI.Graphics;

/// <summary>
/// The lists a run's graphics gather their mesh modifiers in while rebuilding. Per run, so apps side by side never
/// share one; a modifier that rebuilds another graphic takes a list of its own.
/// </summary>
internal sealed class MeshModifierLists
{
    private readonly Stack<List<IMeshModifier>> free = new();

    public List<IMeshModifier> Rent() => free.TryPop(out var list) ? list : [];

    public void Return(List<IMeshModifier> list)
    {
        list.Clear();
        free.Push(list);
    }
}
