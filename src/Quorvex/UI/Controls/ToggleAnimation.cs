/*
 * Follows the toggle on the same object: a change of value plays the active or normal clip at
 * once, and a change of the interactable state plays the enabled or disabled clip after a wait.
 * Awake hooks both handlers and OnDestroy removes them.
 */
using Engine.Tasks;

namespace Quorvex.UI.Controls;

/// <summary>Poses a toggle on or off with its clips, and fades it between enabled and disabled.</summary>
public sealed class ToggleAnimation : BaseControlAnimation
{
    private QuorvexToggle? toggle;

    protected override void Awake()
    {
        base.Awake();
        toggle = GetComponent<QuorvexToggle>();
        if (toggle is null)
            return;
        // Removing before adding keeps one subscription per handler, even if Awake runs again.
        toggle.OnValueChanged.RemoveListener(OnValueChanged);
        toggle.onSetInteractable -= OnSetInteractable;
        toggle.OnValueChanged.AddListener(OnValueChanged);
        toggle.onSetInteractable += OnSetInteractable;
    }

    protected override void OnDestroy()
    {
        if (toggle is null)
            return;
        toggle.OnValueChanged.RemoveListener(OnValueChanged);
        toggle.onSetInteractable -= OnSetInteractable;
    }

    public override void SetupInitialState()
    {
        // Without a toggle the fallbacks give the normal and enabled poses.
        SampleAtEnd(toggle?.IsOn ?? false ? activeStateAnimation : normalStateAnimation);
        SampleAtEnd(toggle?.IsInteractable() ?? true ? enabledAnimation : disabledAnimation);
    }

    private void OnValueChanged(bool isOn) => PlayClip(isOn ? activeStateAnimation : normalStateAnimation);

    private void OnSetInteractable(bool interactable) => PlayInteractableAfter().Forget("Toggle animation failed");

    private async Task PlayInteractableAfter()
    {
        var current = toggle!.IsOn ? activeStateAnimation : normalStateAnimation;
        // Leaves time for the on or off clip to finish: a clip of 0.5 seconds gives a wait of 0.6.
        await Wait.Seconds((current?.Length ?? 0f) + 0.1f, Lifetime);
        PlayClip(toggle.IsInteractable() ? enabledAnimation : disabledAnimation);
    }
}
