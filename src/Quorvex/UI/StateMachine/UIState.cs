using Engine.Animation;
using Engine.Scenes;
using Engine.Tasks;

namespace Quorvex.UI.StateMachine;

/// <summary>
/// Switches a view between looks by an enumeration key: each key's objects are shown and the others hidden, or,
/// with a clip player, the leaving look's out clip and the new look's in clip play.
/// </summary>
public class UIState<T> : UIStateBaseClassForCustomPropertyDrawer
{
    private T? currentKey;
    private UIStateState? currentState;
    private UIStateState? previousState;
    private ClipPlayer? animationComponent;
    private AnimationProcess animationProcess = new();
    private bool isInitialized;

    public List<T> Keys { get; } = [];

    public List<UIStateState> Values { get; } = [];

    public T? CurrentKey => currentKey;

    /// <summary>Adds a look for a key, as the editor would.</summary>
    public UIState<T> Add(T key, params GameObject?[] objects)
    {
        Keys.Add(key);
        Values.Add(new UIStateState { Objects = objects });
        return this;
    }

    public void SetState(T key, ClipPlayer? animation = null, Action? callback = null)
    {
        if (isInitialized && EqualityComparer<T>.Default.Equals(currentKey, key))
            return;
        isInitialized = true;
        var index = Keys.FindIndex(k => EqualityComparer<T>.Default.Equals(k, key));
        if (index >= 0)
        {
            animationComponent = animation;
            Switch(Values[index], callback).Forget("A state switch failed");
        }
        currentKey = key;
    }

    private async Task Switch(UIStateState state, Action? callback)
    {
        previousState = currentState;
        currentState = state;
        if (animationComponent is null)
        {
            ShowOnly(state);
            callback?.Invoke();
            return;
        }
        animationProcess.IsActive = false;
        var process = animationProcess = new AnimationProcess { IsActive = true };
        if (previousState?.OutAnimation is { } outClip && process.IsActive)
            await Play(outClip);
        if (process.IsActive && state.InAnimation is { } inClip)
            await Play(inClip);
        callback?.Invoke();
    }

    private void ShowOnly(UIStateState state)
    {
        var all = new List<GameObject>();
        foreach (var look in Values)
        {
            foreach (var item in look.Objects)
            {
                if (item is not null && !all.Contains(item))
                    all.Add(item);
            }
        }
        foreach (var item in all)
        {
            if (!item.IsDestroyed)
                item.SetActive(Array.IndexOf(state.Objects, item) >= 0);
        }
    }

    private async Task Play(AnimationClip clip)
    {
        if (animationComponent is not { } player)
            return;
        if (!player.HasClip(clip.Name))
            player.AddClip(clip, clip.Name);
        player.Play(clip.Name);
        await Wait.Delay(ClipWaitMilliseconds(clip.Length));
    }

    /// <summary>How long a switch waits for a clip: its length rounded up to whole seconds, plus 10 ms.</summary>
    public static int ClipWaitMilliseconds(float seconds) => ((int)Math.Ceiling(seconds) * 1000) + 10;
}
