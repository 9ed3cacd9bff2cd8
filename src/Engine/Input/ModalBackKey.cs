using Engine.Loop;
using Engine.Scenes;

namespace Engine.Input;

/// <summary>
/// Makes a full-screen view modal for the back key: while it is enabled it takes every Escape, the newest such
/// view first, so nothing under it acts on one; <see cref="Pressed"/> does what the view's close button does.
/// </summary>
public sealed class ModalBackKey : Behaviour
{
    public Action? Pressed { get; set; }

    protected internal override void OnEnable()
    {
        if (Runtime.Current.TryGetService<InputSystem>(out var input))
            input.AddModalBackKey(this);
    }

    protected internal override void OnDisable()
    {
        if (Runtime.Current.TryGetService<InputSystem>(out var input))
            input.RemoveModalBackKey(this);
    }

    internal void OnBack() => Pressed?.Invoke();
}
