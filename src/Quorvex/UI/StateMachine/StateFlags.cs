using Engine.Scenes;

namespace Quorvex.UI.StateMachine;

/// <summary>
/// Shows the objects of every key a flags value contains, and hides the rest.
/// For a screen part that shows several states at once; no template carries it yet.
/// </summary>
public sealed class StateFlags<T> : BaseStateFlags where T : struct, Enum
{
    private readonly HashSet<GameObject> objectsAll = [];
    private readonly HashSet<GameObject> objectsToSetActive = [];
    private T stateCurrent;
    private bool isInitialized;

    public List<T> Keys { get; } = [];

    public List<UiStateFlagObjects> Values { get; } = [];

    public void SetState(T state)
    {
        if (isInitialized && EqualityComparer<T>.Default.Equals(stateCurrent, state))
            return;
        isInitialized = true;
        objectsAll.Clear();
        objectsToSetActive.Clear();
        for (var i = 0; i < Keys.Count && i < Values.Count; i++)
        {
            var holds = state.HasFlag(Keys[i]);
            foreach (var item in Values[i].SceneObjects)
            {
                if (item is null)
                    continue;
                objectsAll.Add(item);
                if (holds)
                    objectsToSetActive.Add(item);
            }
        }
        foreach (var item in objectsAll)
        {
            if (!item.IsDestroyed)
                item.SetActive(objectsToSetActive.Contains(item));
        }
        stateCurrent = state;
        objectsAll.Clear();
        objectsToSetActive.Clear();
    }
}
