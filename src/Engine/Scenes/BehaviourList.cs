namespace Engine.Scenes;

/// <summary>A list safe to change while it is walked: removals leave holes that are closed after the walk.</summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour?> items = [];
    private int walking;
    private bool holes;

    public void Add(Behaviour behaviour) => items.Add(behaviour);

    public void Remove(Behaviour behaviour)
    {
        var index = items.IndexOf(behaviour);
        if (index < 0)
            return;
        if (walking > 0)
        {
            items[index] = null;
            holes = true;
        }
        else
            items.RemoveAt(index);
    }

    public void ForEach<TState>(TState state, Action<TState, Behaviour> action)
    {
        walking++;
        try
        {
            // Items added during the walk wait for the next one.
            var count = items.Count;
            for (var i = 0; i < count; i++)
            {
                if (items[i] is { } behaviour)
                    action(state, behaviour);
            }
        }
        finally
        {
            walking--;
            if (walking == 0 && holes)
            {
                items.RemoveAll(static b => b is null);
                holes = false;
            }
        }
    }
}
